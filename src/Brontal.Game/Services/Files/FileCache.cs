namespace VodoRizi.Runtime;

/// <summary>A folder of files named by the digest of their address. Only the image cache fetches what it lacks.</summary>
public sealed class FileCache
{
    private readonly Dictionary<string, FileReference> fileCaches = [];
    private long cacheLimitSize;
    private TimeSpan deleteCacheTime;

    public string FileDir { get; private set; } = "";

    public EFileType FileType { get; private set; }

    public static bool Exists(string filePath) => File.Exists(filePath);

    public void Init(EFileType fileType, string fileDir, long limitSize, long limitTime)
    {
        (FileType, FileDir, cacheLimitSize, deleteCacheTime) = (fileType, fileDir, limitSize, TimeSpan.FromSeconds(limitTime));
        if (fileDir.Length > 0)
            Attempt(() => Directory.CreateDirectory(fileDir));
    }

    /// <summary>Hands over the file as a texture; each load that gets one needs a <see cref="ReleaseFile"/>.</summary>
    public void LoadFile(string fileUrl, object? userData, Action<Texture?, object?>? callback) =>
        DownloadFile(fileUrl, new DownloadData(userData, LocalPathOf(fileUrl), callback), DownloadFinish);

    public void DownloadFile(string fileUrl, object? userData, Action<bool, object?>? callback)
    {
        var localPath = LocalPathOf(fileUrl);
        if (Exists(localPath))
            callback?.Invoke(true, userData);
        else if (FileType == EFileType.Image)
            GameEntry.Download.AddDownload(fileUrl, localPath, userData, callback);
    }

    public void DeleteFile(string fileUrl)
    {
        if (Exists(LocalPathOf(fileUrl)))
            Attempt(() => File.Delete(LocalPathOf(fileUrl)));
    }

    public void ReleaseFile(string fileUrl)
    {
        if (!fileCaches.TryGetValue(LocalPathOf(fileUrl), out var reference))
            return;

        reference.SubRef();
        if (reference.RefCount > 0)
            return;

        fileCaches.Remove(reference.LocalPath);
        ReferencePool.Release(reference);
    }

    /// <summary>Deletes the files past the age limit, once the folder is at its size limit; false when it is not.</summary>
    public bool ClearCacheFile()
    {
        if (cacheLimitSize <= 0)
            return true;

        FileInfo[] cacheFiles = [];
        if (Directory.Exists(FileDir))
            Attempt(() => cacheFiles = new DirectoryInfo(FileDir).GetFiles("*", SearchOption.AllDirectories));
        var cacheTotalSize = cacheFiles.Sum(file => file.Length);
        if (cacheTotalSize < cacheLimitSize)
            return false;

        foreach (var file in cacheFiles.Where(file => Clock.UtcNow - file.LastWriteTimeUtc > deleteCacheTime))
            Attempt(file.Delete);
        return true;
    }

    /// <summary>Removes the folder, unless a file is left in it.</summary>
    public void Delete()
    {
        if (Directory.Exists(FileDir))
            Utility.FileAPI.RemoveEmptyDirectory(FileDir);
    }

    private string LocalPathOf(string fileUrl) => FileDir + Utility.FileAPI.GetMD5WithString(fileUrl);

    private void DownloadFinish(bool success, object? userData)
    {
        if (userData is not DownloadData load)
            return;

        var texture = success ? TakeTexture(load.LocalPath) : null;
        load.Callback?.Invoke(texture, load.UserData);
    }

    private Texture? TakeTexture(string localPath)
    {
        if (!fileCaches.TryGetValue(localPath, out var reference))
        {
            Texture? texture = null;
            Attempt(() => texture = Texture.FromBytes(File.ReadAllBytes(localPath)));
            if (texture is null)
                return null;
            fileCaches.Add(localPath, reference = ReferencePool.Acquire<FileReference>().Init(localPath, texture));
        }
        reference.AddRef();
        return reference.Texture;
    }

    // A cache is a convenience: a file that refuses is worth a warning, not the caller's work.
    private void Attempt(Action fileOperation)
    {
        try
        {
            fileOperation();
        }
        catch (Exception fault) when (Utility.FileAPI.IsFileFailure(fault))
        {
            GameEntry.Logger.Warning("The cache {0} cannot be used: {1}", FileDir, fault.Message);
        }
    }

    private sealed record DownloadData(object? UserData, string LocalPath, Action<Texture?, object?>? Callback);
}
