namespace VodoRizi.Runtime.UI;

/// <summary>Holds an object above the tutorial's mask, while an empty one keeps its place so that no layout closes up.</summary>
internal sealed class GuideLift
{
    private readonly SceneObject m_Lifted;
    private readonly SceneObject m_Home;
    private readonly Rect m_Place;

    public GuideLift(SceneObject source, SceneObject root)
    {
        (m_Lifted, m_Home) = (source, new SceneObject("Lifted", new AnchoredRect()));
        var (rect, position, size) = (source.Rect, source.Transform.Position, source.Rect.Bounds.Size);
        TakePlace(m_Home, source);
        m_Place = m_Home.Rect.WorldBounds;
        source.SetParent(root);
        (rect.AnchorMin, rect.AnchorMax, rect.Size) = (new Vector2(0.5f), new Vector2(0.5f), size);
        rect.Position = position;
    }

    /// <summary>Whether the page or window from which the object was taken still shows.</summary>
    public bool IsHomeShown => m_Home.ActiveInScene;

    public bool HasHomeMoved => m_Home.Rect.WorldBounds != m_Place;

    public void PutBack()
    {
        TakePlace(m_Lifted, m_Home);
        m_Home.Destroy();
    }

    private static void TakePlace(SceneObject newcomer, SceneObject holder)
    {
        newcomer.SetParent(holder.Parent);
        newcomer.SiblingIndex = holder.SiblingIndex;
        var (to, from) = (newcomer.Rect, holder.Rect);
        (to.AnchorMin, to.AnchorMax, to.Pivot) = (from.AnchorMin, from.AnchorMax, from.Pivot);
        (to.Offset, to.Size) = (from.Offset, from.Size);
    }
}
