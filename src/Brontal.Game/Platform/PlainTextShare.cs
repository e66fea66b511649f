namespace VesmoraPlatform;

/// <summary>Hands a text to the host's chooser, where the player picks what to share it with.</summary>
public static class PlainTextShare
{
    /// <summary>Shares the text; false when there is no host to take it.</summary>
    public static bool Send(string subject, string text, string chooserTitle)
    {
        if (HostBridge.FindClass(HostBridge.PlayerClass)?.Get<HostObject>("currentActivity") is not { } activity
            || HostBridge.FindClass("android.content.Intent") is not { } intents
            || intents.New() is not { } intent)
        {
            return false;
        }

        intent.Call("setAction", intents.Get<string>("ACTION_SEND"));
        intent.Call("setType", "text/plain");
        intent.Call("putExtra", intents.Get<string>("EXTRA_SUBJECT"), subject);
        intent.Call("putExtra", intents.Get<string>("EXTRA_TEXT"), text);
        activity.Call("startActivity", intents.Call<HostObject>("createChooser", intent, chooserTitle));
        return true;
    }
}
