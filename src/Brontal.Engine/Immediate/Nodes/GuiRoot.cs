/*
 * Holds the windows on a canvas that outlives scene changes, and arranges each at the size it
 * already has, whatever size is passed in, without stacking them.
 */
namespace Brontal.Engine;

/// <summary>The canvas that holds the windows.</summary>
internal sealed class GuiRoot : GuiGroup
{
    public static GuiRoot Create()
    {
        var holder = new SceneObject(nameof(Gui), new AnchoredRect());
        holder.Add(new Canvas { SortingOrder = int.MaxValue });
        Stage.KeepAcrossScenes(holder);
        return holder.Add<GuiRoot>();
    }

    public override void Arrange(Vector2 size)
    {
        foreach (var window in Nodes)
            window.Arrange(window.Rect.Size);
    }
}
