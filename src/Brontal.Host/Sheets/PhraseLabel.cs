namespace Brontal.Host;

/// <summary>Gives the label beside it a fixed text, in the language of the moment.</summary>
internal sealed class PhraseLabel : Component
{
    [Baked]
    public Phrase Phrase { get; init; } = null!;

    protected override void OnEnable() => Get<Label>()?.Text = Phrase.Text;
}
