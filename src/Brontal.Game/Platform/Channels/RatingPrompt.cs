namespace VesmoraPlatform;

/// <summary>The dialog that asks for a rating and leads to the store page.</summary>
internal static class RatingPrompt
{
    public static void Show() => GameEntry.UI.WarnWithOkAndCancel(
        TextIds.RatingTitle,
        TextIds.RatingQuestion,
        static () => App.OpenLink(GameEntry.Table.Language.GetString(TextIds.RatingLink)));
}
