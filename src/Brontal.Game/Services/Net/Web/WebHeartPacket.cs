/*
 * Turns a heartbeat's reply into events on the game's event bus. WebManager calls Finish with the
 * reply, or with null after a failure; the callback runs first, then each object in the reply's
 * root fires its own event, and HTTPRecvHeart closes the round.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>A heartbeat to a game server; each message in its reply becomes an event.</summary>
public sealed class WebHeartPacket : Web.Packet
{
    public void Init(string sendMsg, object? userData) => GameEntry.Logger.Debug(sendMsg);

    public override void Finish(string? data)
    {
        base.Finish(data);
        ParseData(data);
        // Fires after a failed heartbeat too, because ParseData just returns on null, empty or
        // non-JSON text.
        GameEntry.Event.Fire(this, NetEvent.HTTPRecvHeart);
    }

    private void ParseData(string? json)
    {
        if (string.IsNullOrEmpty(json) || !Utility.Common.IsJson(json))
            return;

        try
        {
            // A root that is no JSON object gives an empty loop, and members that are not objects
            // are skipped.
            foreach (var (_, value) in JsonNode.Parse(json) as JsonObject ?? [])
            {
                if (value is JsonObject message)
                    ParsePacket(message);
            }
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            GameEntry.Logger.Warning("A heartbeat's reply cannot be read: " + error.Message);
        }
    }

    private void ParsePacket(JsonObject message)
    {
        var data = message["Message"] as JsonObject;
        if (message.GetInt("ErrorID") is not 0 and var errorId)
            GameEntry.Event.Fire(this, NetEvent.HTTPFatal, errorId, UserData);
        else
            GameEntry.Event.Fire(this, NetEvent.HTTPMSG, message.GetEnum<EHttpMsgId>("MessageID"), data);
    }
}
