/*
 * Sends each file request to the FileCache of its type. Initialize sets up the five caches with
 * their folders and limits, and has to run before files are requested. Loading, downloading,
 * deleting and releasing look the cache up by type, while the two clean-up methods go through all
 * of them.
 */
namespace VodoRizi.Runtime;

/// <summary>Keeps one cache of downloaded files per file type, under the writable folder.</summary>
public sealed class FileManager : GameModule
{
    private const long MByte = 1048576;
    private const long Hour = 3600;

    private readonly Dictionary<EFileType, FileCache> cacheList = [];

    public void Initialize()
    {
        // A size limit of 0 turns cleaning off, so bundles are not removed by age.
        AddFileCache(EFileType.Bundle, 0, 0);
        // Below 52,428,800 bytes nothing is deleted. From there on, files older than 86,400
        // seconds go, so a folder of newer files can stay above its limit.
        AddFileCache(EFileType.Log, 50 * MByte, 24 * Hour);
        AddFileCache(EFileType.Voice, 50 * MByte, 24 * Hour);
        AddFileCache(EFileType.DBData, 10 * MByte, 24 * Hour);
        AddFileCache(EFileType.Image, 50 * MByte, 120 * Hour);
    }

    /// <summary>Adds a cache that is cleaned once it holds <paramref name="limitSize"/> bytes; ages are in seconds.</summary>
    public void AddFileCache(EFileType type, long limitSize, long limitTime)
    {
        // The first registration of a type stands, and the limits of a later one are ignored.
        if (cacheList.ContainsKey(type))
            return;

        var cache = new FileCache();
        cache.Init(type, FolderOf(type), limitSize, limitTime);
        cacheList.Add(type, cache);
    }

    public void LoadFile(EFileType type, string fileUrl, object? userData, Action<Texture?, object?>? callback) =>
        CacheOf(type)?.LoadFile(fileUrl, userData, callback);

    public void DownloadFile(EFileType type, string fileUrl, object? userData, Action<bool, object?>? callback) =>
        CacheOf(type)?.DownloadFile(fileUrl, userData, callback);

    public void DeleteFile(EFileType type, string fileUrl) => CacheOf(type)?.DeleteFile(fileUrl);

    public void ReleaseFile(EFileType type, string fileUrl) => CacheOf(type)?.ReleaseFile(fileUrl);

    public void ClearCacheFile()
    {
        foreach (var cache in cacheList.Values)
            cache.ClearCacheFile();
    }

    public void DeleteCacheFile()
    {
        // Meant for folders that are already empty; a later download creates its folder again.
        foreach (var cache in cacheList.Values)
            cache.Delete();
    }

    private static string FolderOf(EFileType type) => type switch
    {
        EFileType.Log => FilePath.LogsSavePath,
        EFileType.Image => FilePath.ImageSavePath,
        EFileType.Voice => FilePath.VoiceSavePath,
        EFileType.DBData => FilePath.DataSavePath,
        EFileType.Bundle => FilePath.BundleSavePath,
        _ => "",
    };

    private FileCache? CacheOf(EFileType type)
    {
        // Without a cache the request ends in a warning: the callers skip a null, so their
        // callback does not run.
        if (type != EFileType.None && cacheList.TryGetValue(type, out var cache))
            return cache;

        GameEntry.Logger.Warning(type == EFileType.None ? "FileType:{0} error!" : "FileType:{0} not init", type);
        return null;
    }
}
