namespace Brontal.Desktop;

/// <summary>
/// A start with no more than the data folder and the window's size, each given once as a name and a value. It is read
/// here, without the command-line parser, whose first use costs about as much as the logo's first frame; anything else
/// is left to the parser, which also tells what is wrong.
/// </summary>
internal sealed record PlainStart(string? DataFolder, WindowSize? Size)
{
    public const string DataFolderName = "--data-dir";
    public const string SizeName = "--size";

    /// <summary>The start that the arguments ask for; null when they are not a plain start.</summary>
    public static PlainStart? Read(string[] args)
    {
        if (args.Length % 2 != 0)
            return null;

        var start = new PlainStart(null, null);
        for (var i = 0; i < args.Length; i += 2)
        {
            var value = args[i + 1];
            if (value.Length == 0 || value.StartsWith('-'))
                return null;

            switch (args[i])
            {
                case DataFolderName when start.DataFolder is null:
                    start = start with { DataFolder = Path.GetFullPath(value) };
                    break;
                case SizeName when start.Size is null && WindowSize.Parse(value) is { } size:
                    start = start with { Size = size };
                    break;
                default:
                    return null;
            }
        }

        return start;
    }
}
