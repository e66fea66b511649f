using System.Text.RegularExpressions;

namespace Brontal.Harness;

// What a player must never see.
public sealed partial class GameDriver
{
    /// <summary>The screen's faults, its texts that were not filled in, and every text so far that showed as its id.</summary>
    public string[] ShownFaults() =>
    [
        .. this.ScreenFaults(),
        .. Warnings.Where(line => line.Contains(GameEntry.Table.Language.GetTableName())).Distinct()
            .Select(line => $"a text shows as its id: {line}"),
        .. Stage.FindAll<Label>().Where(label => label.IsRunning && OpenPlace().IsMatch(label.Text))
            .Select(label => $"{label.Object}: \"{label.Text}\" was not filled in"),
    ];

    /// <summary>Fails on any of <see cref="ShownFaults"/>.</summary>
    public void CheckScreen()
    {
        if (ShownFaults() is [_, ..] faults)
            throw new InvalidOperationException(string.Join('\n', faults));
    }

    [GeneratedRegex(@"\{\d")]
    private static partial Regex OpenPlace();
}
