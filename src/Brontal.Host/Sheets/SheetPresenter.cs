namespace Brontal.Host;

/// <summary>Puts the host's sheets on the screen, one at a time and above every window of the game.</summary>
internal sealed class SheetPresenter
{
    private Notice? m_Notice;

    public Sheet? Open
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    public bool IsBusy => Open is not null;

    /// <summary>Opens a sheet, whose answer goes to the callback; null while another is open.</summary>
    public T? Show<T>(string key, Action<bool> closed)
        where T : Sheet
    {
        if (IsBusy)
            return null;

        var sheet = Create<T>(key);
        sheet.Closed = closed;
        Open = sheet;
        return sheet;
    }

    public void ShowNotice(Phrase message)
    {
        m_Notice?.Object.Destroy();
        m_Notice = Create<Notice>(Notice.Key);
        m_Notice.Message.Text = message.Text;
    }

    private static T Create<T>(string key)
        where T : Component
    {
        var root = HostContent.Load<Template>(key).Build();
        Stage.KeepAcrossScenes(root);
        return root.Components.OfType<T>().Single();
    }
}
