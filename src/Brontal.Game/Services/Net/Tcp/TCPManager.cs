namespace VodoRizi.Runtime;

/// <summary>Owns the one TCP connection and advances it every frame.</summary>
public sealed class TCPManager : GameModule
{
    public SocketClient? Client { get; private set; }

    public ITCPManager? Manager { get; private set; }

    public void Initialize(ITCPManager host) => Manager = host;

    /// <summary>Drops any earlier connection and makes a new one over the next frames.</summary>
    public void Connect(string hostIP, int port)
    {
        if (Client is null)
        {
            Client = new SocketClient();
            Client.Init(OnConnected, OnFailed);
        }

        Client.Connect(hostIP, port);
    }

    public void Close() => Client?.Close();

    public void Clear() => Client?.Clear();

    public void OnConnected() => Manager?.OnConnected();

    public void OnFailed(int errorCode) => Manager?.OnFailed(errorCode);

    public override void Update(float deltaTime, float unscaledDeltaTime) => Client?.Update();
}
