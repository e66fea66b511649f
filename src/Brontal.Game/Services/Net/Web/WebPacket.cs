namespace VodoRizi.Runtime;

/// <summary>A request to a game server, which raises an event when the reply is missing or no JSON.</summary>
public sealed class WebPacket : Web.Packet
{
    public void Init(string sendMsg, bool showLoading, object? userData) => GameEntry.Logger.Debug(sendMsg);

    public override void Finish(string? data)
    {
        base.Finish(data);
        ParseData(data);
    }

    private void ParseData(string? json)
    {
        if (string.IsNullOrEmpty(json))
            GameEntry.Event.Fire(this, NetEvent.HTTPError, "消息包发送失败");
        else if (!Utility.Common.IsJson(json))
            GameEntry.Event.Fire(this, NetEvent.HTTPError, "消息包错误");
    }
}
