namespace VodoRizi.Runtime;

/// <summary>One address being fetched, with everyone who waits for it.</summary>
public sealed class DownloadInfo : IReference
{
    private const int Attempts = 3;

    private readonly List<(Action<bool, object?> Callback, object? UserData)> CallbackList = [];

    public string WebUrl { get; private set; } = "";

    public string SavePath { get; private set; } = "";

    public int MaxConnect => Attempts;

    /// <summary>The attempts that have failed so far.</summary>
    public int Current { get; private set; }

    public int Priority { get; private set; }

    public DownloadInfo Init(string webUrl, string savePath, int priority, object? userData, Action<bool, object?>? callback)
    {
        (WebUrl, SavePath, Priority) = (webUrl, savePath, priority);
        AddCallback(callback, userData);
        return this;
    }

    public void AddCallback(Action<bool, object?>? callback, object? userData)
    {
        if (callback is not null)
            CallbackList.Add((callback, userData));
    }

    public void AddFailed() => Current++;

    public void Reset() => Current = 0;

    /// <summary>Answers everyone with their own user data; a callback's fault is logged, and the rest still run.</summary>
    public void Finish(bool success)
    {
        foreach (var (callback, userData) in CallbackList)
            App.Guard(() => callback(success, userData));
        CallbackList.Clear();
    }

    public void Clear()
    {
        (WebUrl, SavePath, Priority, Current) = ("", "", 0, 0);
        CallbackList.Clear();
    }
}
