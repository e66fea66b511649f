namespace VodoRizi.Runtime;

/// <summary>Why the TCP client lost its connection, or never got one.</summary>
public enum ErrorCode
{
    None = 0,
    ParseMsgError = 1,
    Error = 2,
    HostIPEmpty = 3,
    BeginGetHostAddressError = 4,
    EndGetHostAddressesError = 5,
    BeginConnectError = 6,
    EndConnectError = 7,
    BeginReceiveError = 8,
    EndReceiveError = 9,
    RecvMsgLengthZero = 10,
    BeginSendError = 11,
    EndSendError = 12,
}
