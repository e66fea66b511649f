using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Brontal.Desktop;

/// <summary>Keeps the window's size and place between starts, in a file of the data folder beside the save.</summary>
internal sealed class PlaceMemory(string dataFolder)
{
    public const string FileName = "window.json";

    private static readonly JsonSerializerOptions s_Format = new() { WriteIndented = true };

    private string Path => System.IO.Path.Combine(dataFolder, FileName);

    /// <summary>The place that was kept, if it is whole and can still be reached on these screens.</summary>
    /// <param name="complaint">Why a kept place was not used; null when there was none, or it was.</param>
    public WindowPlace? Recall(IReadOnlyCollection<ScreenArea> screens, out string? complaint)
    {
        complaint = null;
        if (!File.Exists(Path))
            return null;

        WindowPlace? place;
        try
        {
            place = JsonSerializer.Deserialize<WindowPlace>(File.ReadAllText(Path));
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            complaint = $"The window's last place in {Path} cannot be read ({fault.Message}); it opens in the middle.";
            return null;
        }

        if (!IsWhole(place, out var damage))
            complaint = $"The window's last place in {Path} is damaged ({damage}); it opens in the middle.";
        else if (!place.IsInReach(screens))
            complaint = $"The window's last place, {place}, lies off the screens; it opens in the middle.";
        return complaint is null ? place : null;
    }

    /// <summary>A place that cannot be written is only missed at the next start.</summary>
    public void Keep(WindowPlace place)
    {
        try
        {
            // Written aside and moved over, so that an end midway leaves the last place whole.
            File.WriteAllText($"{Path}.new", JsonSerializer.Serialize(place, s_Format));
            File.Move($"{Path}.new", Path, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place could not be kept in {Path}: {fault.Message}");
        }
    }

    /// <param name="damage">Why the place is not one that the window can have had; null when it is.</param>
    private static bool IsWhole([NotNullWhen(true)] WindowPlace? place, out string? damage)
    {
        damage = place is null ? "it holds none" : null;
        try
        {
            if (place is not null)
            {
                Possible.Within(place.Width, WindowSize.Smallest.Width, WindowSize.LongestSide, nameof(place.Width));
                Possible.Within(place.Height, WindowSize.Smallest.Height, WindowSize.LongestSide, nameof(place.Height));
            }
        }
        catch (FormatException impossible)
        {
            damage = impossible.Message;
        }

        return damage is null;
    }
}
