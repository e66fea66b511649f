/*
 * Lays out the settings: five rows from SettingPieces, a strip of links, a rule, and the reset and
 * OK buttons at opposite corners. Three rows hold a switch together with a hidden note that can
 * take its place. The language row offers two languages directly and a button for more.
 */
using static Brontal.Content.SettingPieces;

namespace Brontal.Content;

/// <summary>Five rows of settings, a strip of links, and the reset well away from the main button.</summary>
public sealed class SettingsWindow : WindowRecipe<UISetWindow>
{
    private const float SwitchWidth = 150;
    /// <summary>
    /// The language strip fills this exactly: 176 + 140 + 144 and two gaps of 10 make 480.
    /// </summary>
    private const float WideControl = 480;
    private const float NoteWidth = 500;
    /// <summary>
    /// With a pitch of 138 this is 40 + 690 + 22 = 752. The fifth row ends at 716, so the links
    /// start 36 below it; a sixth row would need the 5 raised and a taller body.
    /// </summary>
    private const float LinksTop = 40 + (5 * SettingPitch) + 22;

    /// <summary>
    /// Links end at 752 + 152 = 904, and the rule follows at 942. Each index given to Setting must
    /// be unique, since it alone sets the row's place.
    /// </summary>
    protected override SceneObject Build() => Popup(
        TextIds.SettingsTitle,
        bodyHeight: 1150,
        Setting(0, "Music", TextIds.MusicSetting, Switch("MusicToggle"), SwitchWidth).With(NoDevice("NoMusic", TextIds.NoSoundDevice)),
        Setting(1, "Sound", TextIds.SoundSetting, Switch("SfxToggle"), SwitchWidth).With(NoDevice("NoSfx", TextIds.NoSoundDevice)),
        Setting(2, "Vibrate", TextIds.VibrationSetting, Switch("VibraToggle"), SwitchWidth)
            .With(NoDevice("NoVibra", TextIds.NoVibration)),
        Setting(3, "Rotate", TextIds.TurntableSetting, Fader("RotateSpeed"), WideControl),
        Setting(4, "Globe", TextIds.LanguageTitle, Languages(), WideControl),
        Columns(
            "Links",
            Link("HelpBtn", "Help", TextIds.Help),
            Link("SupportBtn", "Mail", TextIds.Support),
            Link("PrivateBtn", "Shield", TextIds.Privacy),
            Link("ScoreBtn", "Star", TextIds.Rate),
            Link("ShareBtn", "Share", TextIds.Share)).Band(LinksTop, 152, PopupMargin),
        Shape("Rule", Palette.Edge.WithAlpha(0.5f)).Band(LinksTop + 190, 2, PopupMargin),
        Reset().At(Align.BottomLeft, PopupMargin, FootMargin, 372, ButtonHeight),
        TextButton("OkBtn", Look.Main, TextIds.Ok, 46).PressedBy(ShortcutKey.Enter)
            .At(Align.BottomRight, PopupMargin, FootMargin, 440, ButtonHeight));

    /// <summary>Stands in the place of a switch when there is nothing for it to act on.</summary>
    private static SceneObject NoDevice(string name, int textId) => Caption(textId, 32).Named(name).OneLine()
        .Aligned(Align.Right).At(Align.Right, 28, 0, NoteWidth, 96).Hidden();

    private static SceneObject Languages()
    {
        // One instance serves both toggles and is also carried by the strip. A group made for each
        // toggle would let both be on at once.
        var group = new ToggleGroup();
        var more = Line("Line", 0, Word(TextIds.MoreLanguages, Palette.Ice), Icon("Next").Sized(32));
        return Line(
            "Languages",
            10,
            Language("EnglishToggle", TextIds.LanguageNameBase + (int)LanguageType.English, group).Sized(176, 96),
            Language("ChineseToggle", TextIds.Chinese, group).Sized(140, 96),
            Pressable("LanguageBtn", Well("Face", more)).Sized(144, 96)).Carrying(group);
    }

    /// <summary>
    /// The word is built twice, quiet on the off face and dark on the cyan one, because the on face
    /// covers the other.
    /// </summary>
    private static SceneObject Language(string name, int textId, ToggleGroup group) => Choice(
        name,
        Well("Off", Word(textId, Palette.Quiet)),
        Shape("On", Palette.CyanFace, cut: 14).With(Word(textId, Palette.Dark)),
        group);

    private static SceneObject Word(int textId, Color colour) => Caption(textId, 34, colour).Bold().OneLine();

    /// <summary>
    /// In the strip's height of 152 the icon ends at 22 + 62 = 84 and the caption starts at 152 -
    /// 18 - 44 = 90.
    /// </summary>
    private static SceneObject Link(string name, string icon, int textId) => FaceButton(
        name,
        Look.Raised,
        Icon(icon, Palette.Cyan).At(Align.Top, 0, 22, 62, 62),
        Caption(textId, 30, Palette.Text).OneLine().BottomBand(18, 44, sides: 6));

    /// <summary>
    /// The with expression copies the raised look and changes its ink, so other raised buttons keep
    /// theirs.
    /// </summary>
    private static SceneObject Reset() =>
        IconTextButton("ResetBtn", Look.Raised with { Ink = Palette.Alert }, "Reset", TextIds.ResetGame, 34);
}
