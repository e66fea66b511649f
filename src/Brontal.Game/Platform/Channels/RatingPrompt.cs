namespace VesmoraPlatform;

/// <summary>The dialog that asks for a rating and leads to the store page.</summary>
internal static class RatingPrompt
{
    public static void Show()
    {
    }
}
