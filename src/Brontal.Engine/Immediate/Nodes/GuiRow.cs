namespace Brontal.Engine;

/// <summary>Nodes side by side; those without a width share what the others leave.</summary>
internal sealed class GuiRow : GuiGroup
{
    // In a narrow window the fixed widths give way, so that the rest keeps at least this part of the row.
    private const float LeastShare = 0.12f;

    public override void Arrange(Vector2 size)
    {
        var (left, shares) = (0f, Share(size.X));
        foreach (var node in Nodes)
        {
            var width = WidthOf(node, shares);
            node.Place(new Vector2(left, 0), new Vector2(width, size.Y));
            left += width + Gap;
        }
    }

    protected override float Measure(float width)
    {
        var (height, shares) = (0f, Share(width));
        foreach (var node in Nodes)
            height = Math.Max(height, node.HeightAt(WidthOf(node, shares)));
        return height;
    }

    private static float WidthOf(GuiNode node, (float Squeeze, float PerWeight) shares) =>
        node.Width > 0 ? node.Width * shares.Squeeze : node.Weight * shares.PerWeight;

    private (float Squeeze, float PerWeight) Share(float width)
    {
        var (fixedWidth, weight) = (0f, 0f);
        foreach (var node in Nodes)
            (fixedWidth, weight) = (fixedWidth + node.Width, weight + (node.Width > 0 ? 0 : node.Weight));

        var room = Math.Max(width - (Gap * (Nodes.Count - 1)), 1);
        var taken = Math.Min(fixedWidth, room * (weight > 0 ? 1 - LeastShare : 1));
        return (taken / Math.Max(fixedWidth, 1), weight > 0 ? (room - taken) / weight : 0);
    }
}
