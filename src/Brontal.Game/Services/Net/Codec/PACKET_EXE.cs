namespace VodoRizi.Runtime;

/// <summary>What executing a packet asks of the loop that runs it.</summary>
public enum PACKET_EXE
{
    PACKET_EXE_ERROR = 0,
    PACKET_EXE_BREAK = 1,
    PACKET_EXE_CONTINUE = 2,
    PACKET_EXE_NOTREMOVE = 3,
    PACKET_EXE_NOTREMOVE_ERROR = 4,
}
