/*
 * Holds a channel's flags and texts, which code can set in an object initializer but not change
 * afterwards.
 */
namespace VodoRizi.Runtime;

/// <summary>The settings of one distribution channel.</summary>
public sealed class GameChannel : Asset
{
    [Baked] public bool DebugModeIsEnabled { get; init; }

    [Baked] public bool DontShowDialogOnError { get; init; }

    [Baked] public string ChannelName { get; init; } = "";

    [Baked] public string CheckVersionUrl { get; init; } = "";
}
