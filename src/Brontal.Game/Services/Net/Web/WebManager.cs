/*
 * Schedules HTTP packets over frames. Send only queues a packet; Update first collects the
 * requests that have completed, then starts at most one waiting packet if fewer than MAX are in
 * flight. Finish decides whether a packet goes back to the queue or ends, so callbacks run inside
 * Update and not on a pool thread. A live packet is either in workLinked or held by a request in
 * webPackets.
 */
using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>The HTTP queue: packets wait by priority, a few are in flight, and a failed one is tried again.</summary>
public sealed class WebManager : GameModule
{
    public const int MAX = 5;

    private readonly LinkedList<Web.Packet> workLinked = new();
    private readonly LinkedList<WebRequest> webPackets = new();
    private readonly Dictionary<int, Callback> protoMap = [];
    private IWebManager? m_WebManager;

    public delegate void Callback(int errorId, int msgId, JsonObject jsonData, object? userData);

    public void Initialize(IWebManager host) => m_WebManager = host;

    public void Register(int msgId, Callback callback) => protoMap[msgId] = callback;

    public void Remove(int msgId) => protoMap.Remove(msgId);

    public void SendModuleDataMsg(EModuleType moduleType, string dataType, bool showLoading) =>
        m_WebManager?.SendModuleDataMsg(moduleType, dataType, showLoading);

    /// <summary>Queues a pooled packet, which belongs to the manager from here on.</summary>
    public void Send(Web.Packet packet)
    {
        if (packet.ShowLoading)
            GameEntry.UI.OpenLoading();
        Enqueue(packet);
    }

    /// <summary>Ends every request without its callback.</summary>
    public void Close()
    {
        // Waiting packets end here at once; those in flight are only cancelled, and a later Update
        // collects them.
        foreach (var packet in workLinked)
            End(packet);
        workLinked.Clear();

        foreach (var request in webPackets)
            request.Close();
    }

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        // The search starts again after each Finish, since Finish changes webPackets and its
        // callback may call Send or Close; a running enumeration would not survive that.
        while (FirstFinished() is { } request)
            Finish(request);

        if (workLinked.First is not { Value: var packet } || webPackets.Count >= MAX)
            return;

        workLinked.RemoveFirst();
        webPackets.AddLast(ReferencePool.Acquire<WebRequest>()).Value.Send(packet);
    }

    public override void Shutdown()
    {
        foreach (var record in workLinked.Concat<IReference>(webPackets))
            ReferencePool.Release(record);
        workLinked.Clear();
        webPackets.Clear();
    }

    private static void End(Web.Packet packet)
    {
        if (packet.ShowLoading)
            GameEntry.UI.CloseLoading();
        ReferencePool.Release(packet);
    }

    private void Enqueue(Web.Packet packet) => workLinked.AddByPriority(packet, waiting => waiting.Priority);

    private WebRequest? FirstFinished()
    {
        foreach (var request in webPackets)
        {
            // Values above Wait cover success and every failed step alike.
            if (request.StatusCode > EErrorCode.Wait)
                return request;
        }

        return null;
    }

    private void Finish(WebRequest request)
    {
        webPackets.Remove(request);
        if (request.Packet is not { } packet)
            return;

        var failed = request.StatusCode != EErrorCode.Success && !request.IsClose && !packet.IsHerat;
        if (failed)
            packet.AddFailed();

        // With MaxConnect 3, the failures raise Current to 1, 2 and 3: the first two requeue the
        // packet and the third gives up. With MaxConnect 0 the first failure is final, as 1 < 0 is
        // false.
        var again = failed && packet.Current < packet.MaxConnect;
        try
        {
            if (failed && !again)
                GameEntry.Logger.Error("[HTTP Error]:{0}\n{1}", request.Message, request.StackTrace);
            // RecvData is null after a failure, so the callback learns of it only once no attempt
            // is left.
            if (!again && !request.IsClose)
                packet.Finish(request.RecvData);
        }
        finally
        {
            // A callback that throws must not leave the overlay up.
            ReferencePool.Release(request);
            // A requeued packet skips End, which keeps it out of the pool and its loading overlay
            // open until the last attempt.
            if (again)
                Enqueue(packet);
            else
                End(packet);
        }
    }
}
