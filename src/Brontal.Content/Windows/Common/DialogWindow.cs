namespace Brontal.Content;

/// <summary>A question or a notice; the buttons that are shown share the width. Enter answers only a notice.</summary>
public sealed class DialogWindow : WindowRecipe<UIDialogOkAndCancelWindow>
{
    protected override SceneObject Build() => Popup(
        bodyHeight: 500,
        Text("ContentText", 40).Tuned<Label>(label => label.LineSpacing = 1.12f).Band(32, 270, sides: PopupMargin),
        Columns("Buttons", Answer("Left", Look.Raised), Answer("Right", Look.Main),
            Answer("Ok", Look.Main).PressedBy(ShortcutKey.Enter).Hidden()).AtFoot());
}
