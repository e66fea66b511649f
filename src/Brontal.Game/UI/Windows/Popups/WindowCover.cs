namespace VodoRizi.Runtime.UI;

/// <summary>The heights at which open windows show something, as they stand once their opening tweens have ended.</summary>
public static class WindowCover
{
    public static List<(float Bottom, float Top)> Of(IEnumerable<UIWindow> windows)
    {
        var canvas = Display.Canvas;
        List<(float Bottom, float Top)> taken = [];
        foreach (var (window, graphic) in windows.SelectMany(
            window => window.gameObject.GetAllInChildren<Graphic>(), (window, graphic) => (window.gameObject.Transform, graphic)))
        {
            // A dim that reaches the window's sides shows nothing but the screen beneath it, darker.
            if (!graphic.IsRunning || graphic.Object.Transform is not AnchoredRect { ReachesWindowSides: false } rect)
                continue;

            var bounds = AtRest(rect, window);
            var (bottom, top) = (Math.Max(bounds.Bottom, canvas.Bottom), Math.Min(bounds.Top, canvas.Top));
            if (bounds.Width > 0 && top > bottom)
                taken.Add((bottom, top));
        }

        return taken;
    }

    /// <summary>Where the rectangle will stand at the scale of one, in its window, once what pops in has popped.</summary>
    public static Rect AtRest(AnchoredRect rect, Transform window)
    {
        var scaled = new List<Transform>();
        for (Transform? node = rect; node is not null; node = node == window ? null : node.Parent)
        {
            // A scale of nothing, at the very start of a pop, says nothing of the size to come.
            if (node.LocalScale is { X: > 0, Y: > 0 } scale && (scale.X != 1 || scale.Y != 1))
                scaled.Add(node);
        }

        var bounds = rect.WorldBounds;
        var undone = new List<(Vector2 Pivot, Vector2 Scale)>();
        foreach (var node in Enumerable.Reverse(scaled))
        {
            var pivot = undone.Aggregate(node.Position.AsVector2(), (point, step) => Unscale(point, step));
            var step = (Pivot: pivot, Scale: new Vector2(node.LocalScale.X, node.LocalScale.Y));
            bounds = Rect.Centred(Unscale(bounds.Centre, step), bounds.Size / step.Scale);
            undone.Add(step);
        }

        return bounds;
    }

    private static Vector2 Unscale(Vector2 point, (Vector2 Pivot, Vector2 Scale) step) =>
        step.Pivot + ((point - step.Pivot) / step.Scale);
}
