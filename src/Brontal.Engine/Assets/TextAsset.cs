namespace Brontal.Engine;

/// <summary>A text file that is shipped with the game.</summary>
public sealed class TextAsset : Asset
{
    [Baked]
    public string Text { get; init; } = "";
}
