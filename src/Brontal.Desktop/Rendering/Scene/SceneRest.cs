namespace Brontal.Desktop;

/// <summary>How closely somebody watches the 3D scene, which decides how often its slow motion must be drawn.</summary>
internal enum SceneRest
{
    /// <summary>Somebody plays: every change is drawn at once.</summary>
    Awake,

    /// <summary>In view, but untouched for a while: slow motion is drawn as often as it needs to look smooth.</summary>
    Resting,

    /// <summary>Another window has the focus, so the player looks elsewhere.</summary>
    Background,
}
