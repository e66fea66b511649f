namespace VodoRizi.Runtime;

/// <summary>The update tips of one language, and the font to show them in.</summary>
public sealed class UpdateTipText
{
    [Baked] public LanguageType Language { get; init; }

    [Baked] public TextAsset? Asset { get; init; }

    [Baked] public Font? mFont { get; init; }
}
