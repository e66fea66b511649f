/*
 * Edits a string from typed keys while focused and mirrors it into a label. A click gives focus,
 * after which OnUpdate changes Text key by key. Changes of text and of focus both end in Focus,
 * which rewrites the label.
 */
namespace Brontal.Engine;

/// <summary>One line of text that takes what is typed from a click on it until enter or a click elsewhere.</summary>
public sealed class TextField : Selectable
{
    private const string Caret = "|";

    [Baked] private string m_Text = "";

    [Baked] public Label? Label { get; set; }

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => m_Text;
        set
        {
            if (m_Text == value)
                return;

            m_Text = value;
            Focus(IsFocused);
        }
    }

    protected override void OnEnable() => Focus(false);

    protected override void OnUpdate()
    {
        if (IsFocused && Input.PointerWentDown && EventSystem.Hovered != this)
            Focus(false);

        foreach (var key in Input.TypedText)
        {
            // Enter ends the focus mid-loop, so keys that follow it in the same update are
            // dropped.
            if (!IsFocused)
                return;

            // Backspace takes both halves of a surrogate pair, so no lone half remains.
            if (key == '\n')
                Focus(false);
            else if (key != '\b')
                Text += key;
            else if (Text.Length > 0)
                Text = Text[..^(char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        }
    }

    private protected override void OnClick() => Focus(true);

    private void Focus(bool focused)
    {
        IsFocused = focused;
        Label?.RichText = false;
        Label?.Text = focused ? Text + Caret : Text;
    }
}
