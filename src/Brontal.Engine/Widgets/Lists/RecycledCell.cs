namespace Brontal.Engine;

/// <summary>A cell of a <see cref="RecycledList{TItem, TContext}"/>, which shows whichever item scrolls into its place.</summary>
public abstract class RecycledCell<TItem, TContext> : Component
{
    public TContext Context { get; internal set; } = default!;

    /// <summary>The item that the cell shows, or -1.</summary>
    public int Index { get; internal set; } = -1;

    public abstract void Initialize();

    public abstract void UpdateContent(TItem item);

    /// <param name="normalizedPosition">The cell's middle, from 0 at the top of the viewport to 1 at its bottom.</param>
    /// <param name="localPosition">The height of the cell's middle in the content.</param>
    public virtual void UpdatePosition(float normalizedPosition, float localPosition) =>
        Transform.LocalPosition = new Vector3(0, localPosition, 0);
}
