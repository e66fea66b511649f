/*
 * Both handlers turn an event into a toast and change no game state. An error's text id is its
 * enum number added to a base, so the order of LogicError must match the language table.
 */
using System.Globalization;

namespace VodoRizi.Runtime;

/// <summary>Shows a toast for every refused request and for every newly unlocked part.</summary>
public sealed class LogicErrorControl : EventControl
{
    protected override void OnInit() => Events
        .On<LogicError>(UIEvent.LogicError, OnLogicErrorMessage)
        .On<int, int>(UIEvent.RefreshPartUnlock, OnPartUnlockMessage);

    private static void OnLogicErrorMessage(LogicError error)
    {
        var id = TextIds.LogicErrorBase + (int)error;
        var text = GameEntry.Table.Language.GetString(id);
        // A text equal to its own id counts as missing, and the toast then names the id.
        var isMissing = text == id.ToString(CultureInfo.InvariantCulture);
        GameEntry.UI.Toast(isMissing ? Utility.TextAPI.Format("逻辑错误 Id {0}", id) : text);
    }

    private static void OnPartUnlockMessage(int roleId, int partId)
    {
        // An unknown part gives no toast.
        if (PartAttrControl.Find(partId) is not { } part)
            return;

        var texts = GameEntry.Table.Language;
        GameEntry.UI.Toast(texts.GetString(TextIds.PartUnlocked, texts.GetString(part.GetPartName())));
    }
}
