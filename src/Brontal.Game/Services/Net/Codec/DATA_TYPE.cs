namespace VodoRizi.Runtime;

/// <summary>The tag byte that stands before each value in a packet's body.</summary>
public enum DATA_TYPE
{
    NONE = 0,
    BYTE = 1,
    INT16 = 2,
    INT32 = 3,
    INT64 = 4,
    SBYTE = 5,
    UINT16 = 6,
    UINT32 = 7,
    UINT64 = 8,
    FLOAT = 9,
    STRING = 10,
}
