namespace VesmoraPlatform;

// What the service reports back goes to the log, a line for each value that it gives.
public sealed partial class AttributionManager
{
    public static void AttributionChangedCallback(PlayerOrigin origin) => Write(
        "Attribution changed!",
        ("Tracker name: ", origin.TrackerName),
        ("Tracker token: ", origin.TrackerToken is null ? null : "(withheld)"),
        ("Network: ", origin.Network),
        ("Campaign: ", origin.Campaign),
        ("Adgroup: ", origin.AdGroup),
        ("Creative: ", origin.Creative),
        ("Click label: ", origin.ClickLabel),
        ("ADID: ", origin.DeviceId));

    public static void EventSuccessCallback(TrackingResult result) => Write("Event tracked successfully!", result, null);

    public static void EventFailureCallback(TrackingResult result) => Write("Event tracking failed!", result, result.WillRetry);

    public static void SessionSuccessCallback(TrackingResult result) =>
        Write("Session tracked successfully!", result with { CallbackId = null }, null);

    public static void SessionFailureCallback(TrackingResult result) =>
        Write("Session tracking failed!", result with { CallbackId = null }, result.WillRetry);

    private static void Write(string heading, TrackingResult result, bool? willRetry) => Write(
        heading,
        ("Message: ", result.Message),
        ("Timestamp: ", result.Timestamp),
        ("Adid: ", result.DeviceId),
        ("CallbackId: ", result.CallbackId),
        ("JsonResponse: ", result.Response?.ToJsonString()),
        ("WillRetry: ", willRetry?.ToString()));

    private static void Write(string heading, params (string Label, string? Value)[] lines)
    {
        GameEntry.Logger.Info(heading);
        foreach (var (label, value) in lines.Where(line => line.Value is not null))
            GameEntry.Logger.Info(label + value);
    }
}
