namespace Brontal.Engine;

/// <summary>Finds what the pointer would touch: controls, lists and graphics that are ray-cast targets.</summary>
public static class HitTest
{
    /// <summary>The topmost object at a point of the canvas.</summary>
    public static SceneObject? At(Vector2 point)
    {
        var layers = Canvas.Layers();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (In(layers[i], point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The topmost object of one canvas at a point.</summary>
    /// <remarks>Beside the column, only a dim that reaches over the hangar takes the pointer.</remarks>
    public static SceneObject? In(Canvas canvas, Vector2 point) =>
        Display.Canvas.Contains(point) ? Search(canvas.Object, point, canvas)
        : Display.Window.Contains(point) && Search(canvas.Object, point, canvas) is { Transform: AnchoredRect { ReachesWindowSides: true } } dim
            ? dim
            : null;

    private static SceneObject? Search(SceneObject node, Vector2 point, Canvas layer)
    {
        var (catches, clips) = (false, false);
        foreach (var component in node.ComponentSpan)
        {
            switch (component)
            {
                case Canvas canvas when canvas.IsApartFrom(layer):
                case AlphaGroup { Enabled: true, BlocksRaycasts: false }:
                    return null;
                case ClipArea { Enabled: true }:
                    clips = true;
                    break;
                case Graphic { Enabled: true, RaycastTarget: true } or Selectable { Enabled: true } or ScrollView:
                    catches = true;
                    break;
            }
        }

        var inside = (catches || clips) && node.Transform is AnchoredRect rect
            && Matrix3x2.Invert(rect.PlaneToWorld, out var inverse) && rect.Bounds.Contains(Vector2.Transform(point, inverse));
        if (clips && !inside)
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i].Active && Search(node.Children[i], point, layer) is { } hit)
                return hit;
        }

        return catches && inside ? node : null;
    }
}
