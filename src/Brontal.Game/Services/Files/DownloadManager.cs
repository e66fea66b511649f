/*
 * Queues downloads and runs them from Update, which collects finished tasks and starts waiting
 * ones. A DownloadInfo holds the request and its callbacks across attempts, while a DownloadTask
 * is a single attempt. workMap finds the info of an address from the first request until its final
 * answer, retries included. Callbacks for fetched files run inside Update, not on the transfer's
 * thread.
 */
namespace VodoRizi.Runtime;

/// <summary>Fetches files over HTTP by priority, two at a time; requests for one address share a fetch.</summary>
public sealed class DownloadManager : GameModule
{
    private const int MAX = 2;

    private readonly LinkedList<DownloadTask> taskLinked = new();
    private readonly LinkedList<DownloadInfo> downloadLinked = new();
    private readonly Dictionary<string, DownloadInfo> workMap = [];

    public void AddDownload(string webUrl, string localPath, object? userData, Action<bool, object?>? callback) =>
        AddDownload(webUrl, localPath, 0, userData, callback);

    public void AddDownload(string webUrl, string localPath, int priority, object? userData, Action<bool, object?>? callback)
    {
        // A later request only adds its callback; the path and priority of the first one stand.
        if (workMap.TryGetValue(webUrl, out var pending))
            pending.AddCallback(callback, userData);
        else
            Enqueue(ReferencePool.Acquire<DownloadInfo>().Init(webUrl, localPath, priority, userData, callback));
    }

    /// <summary>Drops every request without a callback; their addresses can be requested again at once.</summary>
    public void Close()
    {
        foreach (var info in downloadLinked)
            ReferencePool.Release(info);
        // Running tasks are only cancelled here. They stay in the list, and count towards MAX,
        // until Update sees that they have ended.
        foreach (var task in taskLinked)
            task.Close();
        downloadLinked.Clear();
        workMap.Clear();
    }

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        for (var node = taskLinked.First; node is not null;)
        {
            // The next node is read first, because a removed node no longer leads to it.
            var (task, next) = (node.Value, node.Next);
            if (task.IsFinish)
            {
                taskLinked.Remove(node);
                Finish(task);
            }
            node = next;
        }

        // Starts at most one download per call: with both places free and two waiting, the second
        // starts on the next Update.
        if (taskLinked.Count < MAX && downloadLinked.First?.Value is { } info)
        {
            downloadLinked.RemoveFirst();
            taskLinked.AddLast(ReferencePool.Acquire<DownloadTask>()).Value.Download(info);
        }
    }

    public override void Shutdown()
    {
        Close();
        foreach (var task in taskLinked)
        {
            // The info goes back before its task, whose Clear drops the reference to it.
            ReferencePool.Release(task.DownloadData);
            ReferencePool.Release(task);
        }
        taskLinked.Clear();
    }

    private void Enqueue(DownloadInfo info)
    {
        workMap[info.WebUrl] = info;
        downloadLinked.AddByPriority(info, static waiting => waiting.Priority);
    }

    private void Finish(DownloadTask task)
    {
        var info = task.DownloadData;
        // Checked before the error, since a cancelled transfer also ends as a failure and would be
        // retried. workMap is left alone, as the address may belong to a newer request by now.
        if (task.IsClose)
            ReferencePool.Release(info);
        else if (task.IsError)
            Retry(info, task);
        else
            Answer(info, success: true);
        ReferencePool.Release(task);
    }

    private void Retry(DownloadInfo info, DownloadTask failed)
    {
        info.AddFailed();
        // With MaxConnect at 3, the first and second failures queue the info again, and the third
        // is logged and answered with false.
        if (info.Current < info.MaxConnect)
        {
            Enqueue(info);
            return;
        }

        GameEntry.Logger.Error("{0}\n{1}", failed.Message, failed.StackTrace);
        info.Reset();
        Answer(info, success: false);
    }

    private void Answer(DownloadInfo info, bool success)
    {
        // Forgotten first: a callback that asks for the address again must get a new fetch.
        workMap.Remove(info.WebUrl);
        info.Finish(success);
        ReferencePool.Release(info);
    }
}
