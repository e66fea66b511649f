namespace VodoRizi.Runtime;

/// <summary>Events of the HTTP queue and the TCP client.</summary>
public enum NetEvent
{
    None = 1000,
    HTTPError = 1001,
    HTTPFatal = 1002,
    HTTPMSG = 1003,
    HTTPRecvHeart = 1004,
    HTTPOpenHeart = 1005,
    HTTPCloseHeart = 1006,
    TCPConnect = 1007,
    TCPConnectError = 1008,
    TCPLoginError = 1009,
    TCPRoomError = 1010,
}
