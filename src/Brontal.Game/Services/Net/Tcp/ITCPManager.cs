namespace VodoRizi.Runtime;

/// <summary>Hears, on the main thread, how the TCP connection fares.</summary>
public interface ITCPManager
{
    void OnConnected();

    /// <summary>Called once for a connection that fails or ends; the code is an <see cref="ErrorCode"/>.</summary>
    void OnFailed(int errorCode);
}
