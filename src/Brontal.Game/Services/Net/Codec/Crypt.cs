namespace VodoRizi.Runtime;

/// <summary>The cipher of packet bodies: a repeating XOR. Until <see cref="initData"/> has run, it changes nothing.</summary>
public static class Crypt
{
    public const int KEY_MAX_LENGTH = 32;
    private const int Failed = -1;
    private const int FirstKeyIndex = 2;

    /// <summary>As a switch index: the new key counts from the next packet on, whatever its index.</summary>
    private const ushort AtOnce = 1;

    private static readonly Lock s_Gate = new();
    private static readonly char[] __PROTOCOL_KEY__ = [.. BuildSettings.Get("ProtocolKey")];
    private static readonly int __PROTOCOL_KEY_LEN__ = __PROTOCOL_KEY__.Length;
    private static readonly char[] keySrc = [.. BuildSettings.Get("ProtocolKeySource")];
    private static readonly int origKeyLength = keySrc.Length;
    private static char[] m_protocolKey = new char[KEY_MAX_LENGTH];
    private static char[] m_newProtocolKey = new char[KEY_MAX_LENGTH];
    private static int m_protocolKeyLen;
    private static int m_newProtocolKeyLen;
    private static ushort m_newKeySendIdx;
    private static ushort m_newKeyRecvIdx;

    public static void initData()
    {
        lock (s_Gate)
        {
            var derived = CryptProtocolKey(ref m_protocolKey, KEY_MAX_LENGTH, keySrc, origKeyLength) != Failed;
            m_protocolKeyLen = derived ? origKeyLength : KEY_MAX_LENGTH;
            SwitchKey(m_protocolKey.AsSpan(0, m_protocolKeyLen), 0, 0);
        }
    }

    /// <summary>Enciphers or deciphers a body in place; false when there is none.</summary>
    public static bool crypt_make(ref byte[] data, int size, ushort packetIdx, bool isEncrypt)
    {
        if (size == 0 || data is null)
            return false;

        lock (s_Gate)
        {
            var switchIndex = isEncrypt ? m_newKeySendIdx : m_newKeyRecvIdx;
            if (switchIndex == 0 || (switchIndex != packetIdx && switchIndex != AtOnce))
                return CryptData(ref data, size, m_protocolKey, m_protocolKeyLen) != Failed;

            if (isEncrypt)
            {
                Memcpy(ref m_protocolKey, m_newProtocolKey, KEY_MAX_LENGTH);
                (m_protocolKeyLen, m_newKeySendIdx) = (m_newProtocolKeyLen, 0);
            }

            m_newKeyRecvIdx = isEncrypt ? (ushort)0 : AtOnce;
            return CryptData(ref data, size, m_newProtocolKey, m_newProtocolKeyLen) != Failed;
        }
    }

    public static int CryptProtocolKey(ref char[] key, int keyLen, char[] origKey, int origLen)
    {
        if (keyLen < origLen || key is null)
            return Failed;

        for (var i = 0; i < origLen; i++)
            key[i] = (char)(origKey[i] ^ __PROTOCOL_KEY__[(i + 1) % __PROTOCOL_KEY_LEN__]);
        return 0;
    }

    public static int CryptData(ref byte[] data, int dataLength, char[] key, int keyLength)
    {
        if (key is null || data is null)
            return Failed;

        for (int i = 0, j = FirstKeyIndex; i < dataLength; i++, j++)
        {
            if (j >= keyLength)
                j = 0;
            data[i] ^= (byte)key[j];
        }

        return 0;
    }

    public static void Memcpy(ref char[] target, ReadOnlySpan<char> source, int len) => source[..len].CopyTo(target);

    /// <summary>Announces the key that takes over at the packets with these indices; 0 is never.</summary>
    internal static void SwitchKey(ReadOnlySpan<char> key, ushort sendIndex, ushort receiveIndex)
    {
        lock (s_Gate)
        {
            Memcpy(ref m_newProtocolKey, key, key.Length);
            (m_newProtocolKeyLen, m_newKeySendIdx, m_newKeyRecvIdx) = (key.Length, sendIndex, receiveIndex);
        }
    }
}
