namespace VesmoraPlatform;

/// <summary>The place in the game from which a rewarded advert was asked for, as analytics name and number it.</summary>
internal readonly record struct AdvertSource(string Text, int Number)
{
    private static readonly AdvertSource s_Unknown = new("unknown", 0);

    /// <summary>The source of an advert's user data; null when that names no requester.</summary>
    public static AdvertSource? Of(object? userData) => userData is null ? null : s_Unknown;

    public static AdvertSource Unknown => s_Unknown;
}
