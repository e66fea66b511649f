/*
 * Wraps UIManager.OpenWindow in short calls that fill the right parameter for each window.
 * Overloads taking ids look their words up through Text and pass them to the string versions. The
 * dialog calls share Dialog for the type and words, then add the action on the side that
 * UIDialogOkAndCancelWindow will run, before they open the window.
 */
using static VodoRizi.Runtime.UI.UIDialogOkAndCancelWindow;

namespace VodoRizi.Runtime.UI;

/// <summary>Tells the player something: with a toast, a floating text or a dialog.</summary>
public static class UIManagerExtend
{
    public static void Toast(this UIManager manager, int id) => manager.Toast(Text(id));

    public static void Toast(this UIManager manager, string text) =>
        manager.OpenWindow(UIInfo.UIToastWindow, UIToastWindow.GetParam().Init(EToastType.Normal, text, 0));

    public static void Toast(this UIManager manager, string text, EMoneyType moneyType) =>
        manager.OpenWindow(UIInfo.UIToastWindow, UIToastWindow.GetParam().Init(EToastType.Money, text, (int)moneyType));

    /// <summary>
    /// The source transform goes to the window itself, unlike a toast, which gets only words and a
    /// type.
    /// </summary>
    public static void FleetText(
        this UIManager manager, Transform source, string content, EMoneyType moneyType = EMoneyType.None) =>
        manager.OpenWindow(UIInfo.UITextWindow, UITextWindow.GetParam().Init(source, content, moneyType));

    public static void WarnWithOkAndCancel(this UIManager manager, string title, string content, Action? okAction)
    {
        var param = Dialog(EType.OkAndCancel, title, content);
        // The right button says OK by default, so the action belongs there. The left one gets no
        // action and merely closes.
        param.rightAction = okAction;
        manager.OpenWindow(UIInfo.UIDialogOkAndCancelWindow, param);
    }

    public static void WarnWithOkAndCancel(this UIManager manager, int title, int content, Action? okAction) =>
        manager.WarnWithOkAndCancel(Text(title), Text(content), okAction);

    public static void WarnWithOkOnly(this UIManager manager, string title, string content, Action? okAction)
    {
        var param = Dialog(EType.OkOnly, title, content);
        // The single OK button runs leftAction; an action put in rightAction would never run in a
        // notice.
        param.leftAction = okAction;
        manager.OpenWindow(UIInfo.UIDialogOkAndCancelWindow, param);
    }

    public static void WarnWithOkOnly(this UIManager manager, int title, int content, Action? okAction) =>
        manager.WarnWithOkOnly(Text(title), Text(content), okAction);

    /// <summary>When <paramref name="userData"/> is a list of items, their coins and diamonds fly as the dialog closes.</summary>
    public static void WarnWithOkOnlyWithoutClose(
        this UIManager manager, string title, string content, Action? okAction, object? userData = null)
    {
        // Without the close button, OK is the one button left that this dialog shows, so a caller
        // can count on okAction being offered. A null okAction gives a plain notice.
        var param = Dialog(EType.OkOnly, title, content);
        (param.showCloseBtn, param.leftAction, param.userData) = (false, okAction, userData);
        manager.OpenWindow(UIInfo.UIDialogOkAndCancelWindow, param);
    }

    /// <summary>
    /// A title id of 0 stands for no title: the empty string makes the dialog hide its heading,
    /// whereas the other id overloads look up whatever id they get.
    /// </summary>
    public static void WarnWithOkOnlyWithoutClose(this UIManager manager, int title, int content, Action? okAction) =>
        manager.WarnWithOkOnlyWithoutClose(title == 0 ? string.Empty : Text(title), Text(content), okAction);

    /// <summary>
    /// The offers open only from the OK side; cancelling leaves the player where they were.
    /// </summary>
    public static void WarnDiamondNotEnough(this UIManager manager) =>
        manager.WarnWithOkAndCancel(TextIds.NotEnoughDiamonds, TextIds.GetMoreDiamonds, () => ShowDiamondOffers(manager));

    private static void ShowDiamondOffers(UIManager manager)
    {
        // An open shop is told to scroll to the diamond offers by an event instead of being opened
        // a second time. Otherwise the shop opens without a parameter, so no section is asked for.
        if (manager.IsUIShow(UIInfo.UIShopWindow))
            GameEntry.Event.Fire(manager, UIEvent.ScrollShop, UIShopWindow.GetParam(UIShopWindow.EShopType.ADForDiamond));
        else
            manager.OpenWindow(UIInfo.UIShopWindow);
    }

    /// <summary>
    /// Sets three fields and leaves the button words, the close button and the actions at their
    /// defaults, so callers add what differs before opening.
    /// </summary>
    private static ShowParam Dialog(EType type, string title, string content)
    {
        var param = UIDialogOkAndCancelWindow.GetParam();
        (param.type, param.title, param.content) = (type, title, content);
        return param;
    }

    private static string Text(int id) => GameEntry.Table.Language.GetString(id);
}
