/*
 * Reuses the nodes of the frame before by their position. Next hands out the node at m_Used if its
 * type fits, or else makes a new one there. End drops the nodes that were not asked for and
 * rewinds, so it has to follow the last Next of a frame. Arrange then stacks what is left.
 */
namespace Brontal.Engine;

/// <summary>A node that holds others, one below the other.</summary>
internal abstract class GuiGroup : GuiNode
{
    private int m_Used;

    public override bool Fills => Nodes.Exists(static node => node.Fills);

    protected List<GuiNode> Nodes { get; } = [];

    protected virtual Insets Padding => default;

    /// <summary>The object that the nodes hang under.</summary>
    protected virtual SceneObject Holder => Object;

    /// <summary>The node that was next in the frame before, or a new one if that was of another kind.</summary>
    public T Next<T>()
        where T : GuiNode, new()
    {
        if (m_Used == Nodes.Count || Nodes[m_Used] is not T node)
        {
            // The nodes behind a misfit go too, as the new one is added at the end and must land
            // at index m_Used.
            DropUnused();
            Nodes.Add(node = Hang(Holder, typeof(T).Name).Add<T>());
        }

        m_Used++;
        return node;
    }

    public void End()
    {
        DropUnused();
        m_Used = 0;
    }

    public override void Arrange(Vector2 size)
    {
        var width = size.X - Padding.Size.X;
        // In a plain group 200 high that measures 140, two nodes that fill get 30 more each.
        var spare = Fills ? Math.Max(size.Y - Measure(size.X), 0) / Nodes.Count(node => node.Fills) : 0;
        var top = Padding.Top;
        foreach (var node in Nodes)
        {
            var own = WidthOf(node, width);
            var height = node.HeightAt(own) + (node.Fills ? spare : 0);
            node.Place(new Vector2(Padding.Left + ((width - own) / 2), top), new Vector2(own, height));
            top += height + Gap;
        }
    }

    protected override float Measure(float width)
    {
        // Gaps lie only between nodes: three nodes have two, 8 in all, and an empty group has
        // none.
        var height = Padding.Size.Y + (Gap * Math.Max(Nodes.Count - 1, 0));
        foreach (var node in Nodes)
            height += node.HeightAt(WidthOf(node, width - Padding.Size.X));
        return height;
    }

    private static float WidthOf(GuiNode node, float room) => node.Width > 0 ? Math.Min(node.Width, room) : room;

    private void DropUnused()
    {
        // Backwards, so that a removal shifts no index still to come.
        for (var i = Nodes.Count - 1; i >= m_Used; i--)
        {
            Nodes[i].Object.Destroy();
            Nodes.RemoveAt(i);
        }
    }
}
