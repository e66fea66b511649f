namespace Brontal.Engine;

/// <summary>The root of a tree of widgets. One that hangs in no other rectangle covers the screen.</summary>
public sealed class Canvas : ListedComponent<Canvas>
{
    private static readonly List<Canvas> s_Layers = [];

    /// <summary>A higher order draws above a lower one; a canvas inside another stays in its place there while it is 0.</summary>
    [Baked] public int SortingOrder { get; set; }

    /// <summary>Whether this canvas is drawn by its order rather than as a part of its parent.</summary>
    private bool IsLayer => SortingOrder != 0 || IsOutermost;

    private bool IsOutermost => Object.Parent?.GetInParents<Canvas>() is null;

    /// <summary>Whether it and its children stay out of that layer, being switched off or a layer of their own.</summary>
    internal bool IsApartFrom(Canvas layer) => this != layer && (!Enabled || IsLayer);

    /// <summary>The layers from the bottom one to the top one; good until the next call.</summary>
    internal static List<Canvas> Layers()
    {
        s_Layers.Clear();
        foreach (var canvas in s_Running)
        {
            if (!canvas.IsLayer)
                continue;

            var index = s_Layers.Count;
            while (index > 0 && s_Layers[index - 1].SortingOrder > canvas.SortingOrder)
                index--;
            s_Layers.Insert(index, canvas);
        }

        return s_Layers;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Transform.Parent is not AnchoredRect)
            Rect.Stretch();
    }
}
