namespace Brontal.Content;

/// <summary>The rows and choices of the windows that set something.</summary>
internal static class SettingPieces
{
    public const float SettingHeight = 124;
    public const float SettingPitch = SettingHeight + 14;

    /// <summary>The row at that place from the top: an icon, a name, and a control of that width on the right.</summary>
    public static SceneObject Setting(int index, string icon, int textId, SceneObject control, float width) => Card(
        "Setting",
        Icon(icon).At(Align.Left, 30, 0, 56, 56),
        Caption(textId, 38, Palette.Text).Bold().OneLine().Aligned(Align.Left).Fill(110, 0, width + 28, 0),
        control.At(Align.Right, 16, 0, width, 96)).Band(40 + (index * SettingPitch), SettingHeight, PopupMargin);

    /// <summary>One toggle of a group: a face that shows while it is on, over one that shows while it is off.</summary>
    public static SceneObject Choice(string name, SceneObject off, SceneObject on, ToggleGroup? group = null) =>
        Group(name, off, on.Hidden()).Carrying(new Toggle { Mark = on, Group = group }, new ToggleExtend());
}
