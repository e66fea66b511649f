using System.Globalization;

namespace VesmoraPlatform;

/// <summary>A request to the host, which becomes one flat JSON object of texts.</summary>
public class PlatformInfoBase(EPlatformMsgID id = EPlatformMsgID.eInfoMsgID_Unknown)
{
    public const string ChannelKey = "msg_channel";
    public const string IdKey = "msg_id";
    private const string MethodKey = "msg_method";

    private readonly OrderedDictionary<string, string?> m_message = [];
    private EPlatformChannel msg_channel;
    private EPlatformMsgID msg_id = id;
    private string msg_method = "";

    public EPlatformChannel GetMsgChannel() => msg_channel;

    public void SetMsgChannel(EPlatformChannel channel) => msg_channel = channel;

    public EPlatformMsgID GetMsgID() => msg_id;

    public void SetMsgID(EPlatformMsgID value) => msg_id = value;

    public string GetMsgMethod() => msg_method;

    public void SetMsgMethod(string method) => msg_method = method;

    /// <summary>Adds an entry. A key that is there already keeps its place and takes the new value.</summary>
    public virtual void AddMessage(string key, string? value)
    {
        if (m_message.ContainsKey(key) && key is not (ChannelKey or IdKey or MethodKey))
            Log.Error("repeat key:" + key);
        m_message[key] = value;
    }

    public virtual void ClearMessage() => m_message.Clear();

    public virtual string ToJsonString() => ToRequestText((MethodKey, msg_method));

    protected static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Adds the channel, the operation and then the given entries, and writes all that the record holds.</summary>
    protected string ToRequestText(params (string Key, string? Value)[] entries)
    {
        AddMessage(ChannelKey, Number((int)msg_channel));
        AddMessage(IdKey, Number((int)msg_id));
        foreach (var (key, value) in entries)
            AddMessage(key, value);
        return FlatJson.Write(m_message);
    }
}
