using System.Net;

namespace VodoRizi.Runtime;

/// <summary>One attempt at a download. The body gathers beside its file, and replaces it only once it is whole.</summary>
public sealed class DownloadTask : IReference
{
    private const int BufferSize = 64 * 1024;

    private CancellationTokenSource? m_Abort;

    // The transfer knows nothing of this record, so one that ends late cannot disturb the record's next use.
    private Task<(string Message, string StackTrace)?>? m_Transfer;

    /// <summary>How long a server may stay silent.</summary>
    internal static TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(20);

    public DownloadInfo DownloadData { get; private set; } = null!;

    public bool IsClose { get; private set; }

    public bool IsFinish => m_Transfer is { IsCompleted: true };

    public bool IsError => Failure is not null;

    public string Message => Failure?.Message ?? "";

    public string StackTrace => Failure?.StackTrace ?? "";

    private (string Message, string StackTrace)? Failure => m_Transfer is { IsCompleted: true } ? m_Transfer.Result : null;

    public static bool IsErrorCode(HttpStatusCode statusCode) => HttpTransfer.IsError(statusCode);

    public void Download(DownloadInfo info)
    {
        (IsClose, DownloadData, m_Abort) = (false, info, new CancellationTokenSource());
        var (url, path, abort) = (info.WebUrl, info.SavePath, m_Abort.Token);
        m_Transfer = Task.Run(() => Fetch(url, path, abort));
    }

    /// <summary>Ends the attempt without a file.</summary>
    public void Close()
    {
        IsClose = true;
        m_Abort?.Cancel();
    }

    public void Clear()
    {
        m_Abort?.Cancel();
        (IsClose, DownloadData, m_Abort, m_Transfer) = (false, null!, null, null);
    }

    private static async Task<(string Message, string StackTrace)?> Fetch(string url, string path, CancellationToken abort)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abort);
        try
        {
            limit.CancelAfter(Patience);
            using var request = HttpTransfer.NewRequest(HttpMethod.Get, url, []);
            using var response =
                await HttpTransfer.Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            if (IsErrorCode(response.StatusCode))
                return (HttpTransfer.Describe(response.StatusCode), "");

            await Save(await response.Content.ReadAsStreamAsync(limit.Token), path, limit);
            return null;
        }
        catch (Exception e)
        {
            return (HttpTransfer.Describe(e), e.StackTrace ?? "");
        }
    }

    private static async Task Save(Stream body, string path, CancellationTokenSource limit)
    {
        var partPath = $"{path}.{Path.GetRandomFileName()}.part";

        // The cache may have removed its folder when it was empty.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            await using (var part = File.Create(partPath))
            {
                var buffer = new byte[BufferSize];

                // The client throws when the connection ends before the announced length.
                while (await body.ReadAsync(buffer, limit.Token) is > 0 and var count)
                {
                    await part.WriteAsync(buffer.AsMemory(0, count), limit.Token);
                    limit.CancelAfter(Patience);
                }
            }
            limit.Token.ThrowIfCancellationRequested();
            File.Move(partPath, path, overwrite: true);
        }
        finally
        {
            File.Delete(partPath);
        }
    }
}
