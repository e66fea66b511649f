namespace VodoRizi.Runtime;

/// <summary>The first scene's place for reactions to the TCP connection; a game without a server has none.</summary>
public sealed class TCPComponent : Component, ITCPManager
{
    public void OnConnected()
    {
    }

    public void OnFailed(int errorCode)
    {
    }
}
