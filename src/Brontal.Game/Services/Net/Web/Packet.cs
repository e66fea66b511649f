namespace VodoRizi.Runtime.Web;

/// <summary>An HTTP request in the queue, and the receiver of its reply.</summary>
public class Packet : IReference
{
    private const int DefaultPriority = 100;

    /// <summary>Higher goes first.</summary>
    public int Priority { get; set; } = DefaultPriority;

    /// <summary>The milliseconds for which the server may stay silent.</summary>
    public int TimeOut { get; set; }

    /// <summary>The attempts allowed; there is always one.</summary>
    public int MaxConnect { get; set; }

    public string WebUrl { get; set; } = "";

    /// <summary>"GET" or "POST". It survives <see cref="Clear"/>.</summary>
    public string Method { get; set; } = "";

    public string SendMsg { get; set; } = "";

    public bool ShowLoading { get; set; }

    public object? UserData { get; set; }

    /// <summary>Receives the reply, or null after a failure, and the user data.</summary>
    public Action<string?, object?>? Callback { get; set; }

    /// <summary>A heartbeat is never tried again, and its failure is not logged.</summary>
    public bool IsHerat { get; set; }

    /// <summary>The failed attempts so far.</summary>
    public int Current { get; set; }

    public void AddFailed() => Current++;

    public void Reset() => Current = 0;

    public virtual void Clear()
    {
        (Priority, TimeOut, MaxConnect, Current) = (DefaultPriority, 0, 0, 0);
        (WebUrl, SendMsg, UserData, Callback) = ("", "", null, null);
        (ShowLoading, IsHerat) = (false, false);
    }

    public virtual void Finish(string? data) => Callback?.Invoke(data, UserData);
}
