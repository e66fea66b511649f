namespace VodoRizi.Runtime;

/// <summary>How far the TCP client has come with its connection.</summary>
public enum NetStatus
{
    None = 0,
    Wait = 1,
    DNSQuery = 2,
    Connect = 3,
    Connected = 4,
    Network = 5,
    Close = 6,
}
