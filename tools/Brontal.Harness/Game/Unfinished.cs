using System.Text.RegularExpressions;

namespace Brontal.Harness;

/// <summary>Stands in for the main window and forgives the robots' assets, for as long as the bake lacks them.</summary>
internal static class Unfinished
{
    public static void StandIn(GameDriver game)
    {
        Log.Written += (level, text, _) =>
        {
            if (level == LogLevel.Error
                && Regex.Match(text, @"(Entity/Car|Atlas)/\w+") is { Success: true } asset && !IsBaked(asset.Value))
            {
                game.ExpectError(text);
            }
        };

        if (typeof(UIInfo).Assembly.GetType("VodoRizi.Runtime.UI.UIMainWindow") is null)
        {
            new EventSubscriptions()
                .On(EventID.LoadHumanMesh, () => GameEntry.Control.GetControl<MainUIClickControl>().Enter())
                .Subscribe();
        }
    }

    private static bool IsBaked(string asset) =>
        File.Exists(Path.Combine(App.ShippedFolder, "bundle", $"{asset.ToLowerInvariant()}.pak"));
}
