namespace VodoRizi.Runtime.UI;

/// <summary>What leads out of the game: web pages, the support mail and sharing.</summary>
internal static class Outreach
{
    public static void OpenPage(object sender, UIEvent click, int addressId)
    {
        GameEntry.Event.Fire(sender, click);
        var address = Text(addressId);
        App.OpenLink(address, () => SayNotOpened(address));
    }

    public static void WriteToSupport(object sender)
    {
        GameEntry.Event.Fire(sender, UIEvent.ClickSettingSupport);
        var address = Text(TextIds.SupportAddress);
        App.OpenLink(MailLink(address, Text(TextIds.SupportSubject)), () => SayNotOpened(address));
    }

    public static void Share(object sender)
    {
        GameEntry.Event.Fire(sender, UIEvent.ClickSettingShare);
        PlainTextShare.Send(Text(TextIds.ShareSubject), Text(TextIds.ShareText), Text(TextIds.ShareTitle));
    }

    /// <summary>Both fields are escaped, so that neither can add a recipient or an attachment.</summary>
    public static string MailLink(string address, string subject) => Utility.TextAPI.Format(
        "mailto:{0}?subject={1}",
        string.Join('@', address.Split('@', 2).Select(Uri.EscapeDataString)),
        Uri.EscapeDataString(subject));

    /// <summary>A link that opened nothing would otherwise look like a button that does nothing.</summary>
    private static void SayNotOpened(string address) =>
        GameEntry.UI.Toast(GameEntry.Table.Language.GetString(TextIds.LinkNotOpened, address));

    private static string Text(int id) => GameEntry.Table.Language.GetString(id);
}
