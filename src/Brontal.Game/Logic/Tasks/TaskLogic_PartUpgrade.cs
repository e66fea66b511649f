/*
 * Watches the level of the part whose id is ItemId, by event and by one timed test after Init.
 */
namespace VodoRizi.Runtime;

/// <summary>Met when one part has reached a level.</summary>
public sealed class TaskLogic_PartUpgrade() : SingleTaskLogic(UIEvent.RefreshPartLevel)
{
    protected override bool TestsUnasked => true;

    private int PartId => ItemId;

    private PartsData? Part => GameEntry.Model.Get<PartsModel>().Get(PartId);

    /// <summary>
    /// A missing part gives null, which compares as false.
    /// </summary>
    protected override bool IsMet() => Part?.CurrentLevel >= NeedCount;

    protected override void OnMessage(object? sender, GameEventArgs e)
    {
        // The event carries a part id; other parts' upgrades are ignored.
        if (!e.TryGet<int, int>(out var partId, out _) || partId != PartId)
            return;

        if (Part is null)
            GameEntry.Logger.Error("无效的部件Id {0}", PartId);
        else
            base.OnMessage(sender, e);
    }
}
