/*
 * Names the places where the game finds and keeps its data. The constants are relative paths and
 * format patterns, and the properties join folder names to roots taken from the platform and from
 * App. The roots are worked out at each read, while the paths under ReadWirtePath and
 * ShippedDataPath are stored at their first read, so App's folders must be settled before then.
 */
namespace VodoRizi.Runtime;

/// <summary>The fixed folders and file names; every folder ends in the system's separator, as a player reads it.</summary>
public static class FilePath
{
    public const string AssetListConfig = "Config/assethash.json";
    public const string LocalizationConfig = "Config/localization.json";
    public const string AssetRootPath = "Assets/BundleData/";
    public const string BundleSuffix = "{0}" + AssetExtension.Package;
    public const string LocalizationPath = "Localization/{0}/{1}";
    public const string LocalizationEditorPath = "Assets/Res/Localization/{0}/{1}";

    public static string LocalDataPath => Folder(AppContext.BaseDirectory);

    public static string TempCachePath => Folder(Path.Combine(Path.GetTempPath(), App.Name));

    public static string ReadWirtePath => Folder(App.DataFolder);

    public static string ShippedDataPath => Folder(App.ShippedFolder);

    public static string LogsSavePath => field ??= Folder(Path.Combine(ReadWirtePath, "Logs"));

    public static string ImageSavePath => field ??= Folder(Path.Combine(ReadWirtePath, "Image"));

    public static string VoiceSavePath => field ??= Folder(Path.Combine(ReadWirtePath, "Voice"));

    public static string BundleSavePath => field ??= Folder(Path.Combine(ReadWirtePath, "Bundle"));

    public static string DataSavePath => field ??= Folder(Path.Combine(ReadWirtePath, "Data"));

    public static string LocalVersion => field ??= Path.Combine(ReadWirtePath, "version.bytes");

    public static string BundleStreamPath => field ??= Folder(Path.Combine(ShippedDataPath, "bundle"));

    /// <summary>
    /// Trimming first leaves one separator at the end whether or not the path came with one: where
    /// the separator is /, both data and data/ give data/.
    /// </summary>
    private static string Folder(string path) => Path.TrimEndingDirectorySeparator(path) + Path.DirectorySeparatorChar;
}
