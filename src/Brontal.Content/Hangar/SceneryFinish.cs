namespace Brontal.Content;

/// <summary>The surfaces of the hangar, in the order of the palette in scenery.frag.</summary>
internal enum SceneryFinish : byte
{
    Wall,
    Recess,
    Girder,
    Floor,
    Hazard,
    CyanLamp,
    AmberLamp,

    /// <summary>Faint enough to stand behind a blueprint or a label.</summary>
    DimLamp,
}
