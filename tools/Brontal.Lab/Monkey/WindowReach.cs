namespace Brontal.Lab;

/// <summary>
/// The windows that open only where the play has come to: a robot's offer, for one that the player does not own, from its
/// row of the robots' page. Such a window is missed only if a press that its control took did not open it, however long
/// the play: a run that never bought its way to that robot's row has not reached it.
/// </summary>
internal static class WindowReach
{
    /// <summary>The windows that are judged by reach, not by the seconds played.</summary>
    public static IReadOnlyList<string> Judged { get; } = [UIInfo.UIRoleUnlockWindow.Name, UIInfo.UIRoleUnlock2Window.Name];

    /// <summary>
    /// The window that a press of the control opens by the tables, for what the player holds now, if it is one that is
    /// judged by reach; null otherwise.
    /// </summary>
    public static string? OpenedBy(SceneObject control)
    {
        if (control.Name != "UnlockBtn")
            return null;

        for (var row = control; row.Parent is { } parent; row = parent)
        {
            if (Utility.EngineAPI.GetBehaviour<UIRoleItemBehaviour>(row) is null)
                continue;

            // The rows show the robots in the order of their records, each under its index.
            var robots = GameEntry.Model.Get<RoleModel>().Records;
            if (!int.TryParse(row.Name.AsSpan(row.Name.LastIndexOf('_') + 1), out var index) || index >= robots.Count)
                return null;

            var robot = robots.ElementAt(index);
            var prices = GameEntry.Table.Role[robot.Id]?.UnlockItems.ToItemList().Count ?? 0;
            return robot.IsOwned() || prices == 0 ? null
                : prices == 1 ? UIInfo.UIRoleUnlockWindow.Name
                : UIInfo.UIRoleUnlock2Window.Name;
        }

        return null;
    }

    /// <summary>The windows judged by reach that presses of their controls should have opened and did not.</summary>
    /// <param name="reached">How often a control took a press that would open each window.</param>
    public static string[] Missed(IEnumerable<string> unseen, IReadOnlyDictionary<string, int> reached) =>
        [.. unseen.Where(window => Judged.Contains(window) && reached.ContainsKey(window))];
}
