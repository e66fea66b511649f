/*
 * Covers the file service, which fetches files by address into a cache folder per type, shares
 * image textures between users, and trims or deletes the folders. Most tests go through
 * GameEntry.File, which has to be initialized before its caches exist, while the size limit is
 * tested on a FileCache of its own. File names in a cache are the MD5 of the address, which is how
 * the tests find them on disk.
 */
using SkiaSharp;

namespace Brontal.Tests;

public sealed class FileCacheTests
{
    [Fact]
    public void AnImageIsFetchedOnceAndItsTextureLivesUntilTheLastRelease() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        using var bitmap = new SKBitmap(3, 2);
        var png = Texture.FromBitmap("image", bitmap).Encoded;
        using var server = new LoopbackServer(request => LoopbackServer.Reply(request.Path == "/image" ? png : [1, 2, 3]));
        var url = server.Url("/image");
        var answers = new Dictionary<object, Texture?>();
        GameEntry.File.Initialize();

        GameEntry.File.LoadFile(EFileType.Image, url, "first", (texture, data) => answers.Add(data!, texture));
        GameEntry.File.LoadFile(EFileType.Image, url, "second", (texture, data) => answers.Add(data!, texture));
        GameEntry.File.LoadFile(EFileType.Image, server.Url("/junk"), "junk", (texture, data) => answers.Add(data!, texture));
        // Only the two image addresses may reach the server: this voice request is neither fetched
        // nor answered, hence the three answers and two requests below.
        GameEntry.File.LoadFile(EFileType.Voice, url, "never fetched", (texture, data) => answers.Add(data!, texture));
        LoopbackServer.RunUntil(() => answers.Count == 3);

        var shared = Assert.IsType<Texture>(answers["first"]);
        Assert.Same(shared, answers["second"]);
        Assert.Null(answers["junk"]);
        Assert.Equal((3, 2), (shared.Width, server.Requests.Count));
        // Both loads hold the shared texture, so the first release leaves it usable and the second
        // unloads it.
        GameEntry.File.ReleaseFile(EFileType.Image, url);
        Assert.False(shared.IsUnloaded);
        GameEntry.File.ReleaseFile(EFileType.Image, url);
        Assert.True(shared.IsUnloaded);

        var file = FilePath.ImageSavePath + Utility.FileAPI.GetMD5WithString(url);
        // Unloading the texture doesn't remove the file; it stays on disk until DeleteFile.
        Assert.Equal(png, File.ReadAllBytes(file));
        GameEntry.File.DeleteFile(EFileType.Image, url);
        Assert.False(File.Exists(file));
    });

    [Fact]
    public void AnImageIsStillFetchedAfterItsEmptyFolderWasDeleted() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        using var server = new LoopbackServer(_ => LoopbackServer.Reply([1, 2, 3]));
        bool? fetched = null;
        GameEntry.File.Initialize();
        // Removes the still empty image folder, so the download has to create it again before it
        // can write.
        GameEntry.File.DeleteCacheFile();

        GameEntry.File.DownloadFile(EFileType.Image, server.Url("/image"), null, (success, _) => fetched = success);
        LoopbackServer.RunUntil(() => fetched is not null);

        Assert.True(fetched);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(FilePath.ImageSavePath + Utility.FileAPI.GetMD5WithString(server.Url("/image"))));
    });

    [Theory]
    [InlineData(30, true, "fresh")]
    [InlineData(31, false, "fresh old older")]
    [InlineData(0, true, "fresh old older")]
    public void AFullCacheLosesItsOldFilesAndKeepsTheFreshOnes(long limit, bool result, string left) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var cache = new FileCache();
        // The three files of 10 bytes hold 30. A limit of 30 counts as full, so files older than
        // 3600 s go: 59 minutes stays, 61 doesn't. At 31 nothing is cleared and the result is
        // false; at 0 the result is true but nothing is deleted.
        cache.Init(EFileType.Log, FilePath.LogsSavePath, limit, limitTime: 3600);
        foreach (var (name, minutes) in new[] { ("fresh", 59), ("old", 61), ("older", 900) })
        {
            File.WriteAllBytes(cache.FileDir + name, new byte[10]);
            File.SetLastWriteTimeUtc(cache.FileDir + name, Clock.UtcNow.AddMinutes(-minutes));
        }

        Assert.Equal(result, cache.ClearCacheFile());
        Assert.Equal(left.Split(' '), Directory.GetFiles(cache.FileDir).Select(Path.GetFileName).Order());
    });

    [Fact]
    public void OnlyKnownTypesHaveACacheAndOnlyEmptyFoldersAreDeleted() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        // Called before Initialize on purpose, to get the first of the two warnings.
        GameEntry.File.DeleteFile(EFileType.Image, "a");
        GameEntry.File.Initialize();
        GameEntry.File.DeleteFile(EFileType.None, "a");
        Assert.Equal(["FileType:Image not init", "FileType:None error!"], engine.Warnings);

        // A folder holding only other empty folders counts as empty, so Voice goes, while a single
        // file of no length is enough to keep Data.
        Directory.CreateDirectory(FilePath.VoiceSavePath + "empty/too");
        File.WriteAllText(FilePath.DataSavePath + "kept", "");
        GameEntry.File.DeleteCacheFile();
        Assert.Equal(
            ["Data"],
            new[] { "Bundle", "Logs", "Voice", "Data", "Image" }.Where(name => Directory.Exists(FilePath.ReadWirtePath + name)));
    });
}
