namespace Brontal.Engine;

/// <summary>Sizes its rectangle to what the label or the layout on the same object needs.</summary>
public sealed class SizeFitter : Arranger
{
    [Baked] public bool Horizontal { get; set => Set(ref field, value); }

    [Baked] public bool Vertical { get; set => Set(ref field, value); }

    internal override void Arrange()
    {
        if (Get<IPreferredSize>() is not { } content)
            return;

        // The width goes first, since the height of a text follows from it.
        if (Horizontal)
            Fit(axis: 0, content.PreferredWidth);
        if (Vertical)
            Fit(axis: 1, content.PreferredHeight);
    }

    private void Fit(int axis, float length) => Rect.Resize(Rect.Bounds.Size.WithElement(axis, length));
}
