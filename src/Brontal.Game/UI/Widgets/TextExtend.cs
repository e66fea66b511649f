/*
 * Keeps the key, arguments and line of a Language row, and writes its text to the label again at
 * each language event. SetRich stores the request, then LoadText finds the label and ResetText
 * builds the text. OnCreate runs the same pair for the baked key.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>Keeps a label showing a row of the Language table in the current language.</summary>
public sealed class TextExtend : Component
{
    public const int WholeText = -1;

    private const string LocalizedFont = "ChineseFont";
    private const char LineSeparator = '|';

    /// <summary>The row; while it is 0 the label keeps the text it has.</summary>
    [Baked] internal int m_DefaultKey;

    /// <summary>The font size in English, when above 0.</summary>
    [Baked] internal int EnglishSize;
    [Baked] internal bool BestFit;

    private Label? m_Text;
    private object?[]? paramData;
    private int NameKey;
    private Font? m_font;
    private int LineIndex = WholeText;
    private int m_DefaultSize;

    public void SetText(int textKey) => SetRich(textKey, 0, WholeText, null);

    public void SetText(int textKey, int lineIdx, object?[]? args) => SetRich(textKey, 0, lineIdx, args);

    public void SetRich(int textKey, int nameKey, object?[]? args = null) => SetRich(textKey, nameKey, WholeText, args);

    public void SetRich(int textKey, int nameKey, int lineIdx, object?[]? args)
    {
        (m_DefaultKey, NameKey, LineIndex, paramData) = (textKey, nameKey, lineIdx, args);
        LoadText();
        ResetText();
    }

    public void LoadText()
    {
        // Done only once, because ResetText changes the label's font and size, and a later reading
        // would lose the ones it started with.
        if (m_Text is null && Get<Label>() is { } label)
            (m_Text, m_font, m_DefaultSize) = (label, label.Font, label.FontSize);
    }

    public void ResetText()
    {
        if (m_Text is null)
            return;

        if (EnglishSize > 0)
            m_Text.FontSize = GameEntry.Localization.Language == LanguageType.English ? EnglishSize : m_DefaultSize;

        // Tests the remembered font, since the label's own may already have been replaced for
        // another language.
        if (m_font?.Name == LocalizedFont)
            m_Text.Font = GameEntry.Localization.GetFont() ?? m_font;

        // Comes after the size and font, so a label with fixed text still follows the language in
        // those.
        if (m_DefaultKey == 0)
            return;

        var texts = GameEntry.Table.Language;
        // The name is looked up anew each time, so it changes language as well. It takes the first
        // place: arguments [5] become [name, 5].
        object?[] args = NameKey > 0 ? [texts.GetString(NameKey), .. paramData ?? []] : paramData ?? [];
        ShowText(args.Length > 0 ? texts.GetString(m_DefaultKey, args) : texts.GetString(m_DefaultKey));
    }

    public void ShowText(string languageText) => SetText(LineIndex < 0
        ? languageText.Replace(LineSeparator, '\n')
        : languageText.Split(LineSeparator).ElementAtOrDefault(LineIndex) ?? string.Empty);

    public void SetText(string text)
    {
        if (m_Text is null || m_Text.Text == text)
            return;

        m_Text.Text = text;
        // Measured after the new text is set, as the preferred height depends on it.
        if (BestFit)
            m_Text.ShrinkToFit = m_Text.PreferredHeight > m_Text.Rect.Bounds.Height;
    }

    public void OnLanguage(object? sender, GameEventArgs e) => ResetText();

    // At creation, not at the start, so that a window's first frame has its texts.
    protected override void OnCreate()
    {
        LoadText();
        ResetText();
        GameEntry.Event.Subscribe(BaseEvent.Language, OnLanguage);
    }

    protected override void OnDestroy() => GameEntry.Event.Unsubscribe(BaseEvent.Language, OnLanguage);
}
