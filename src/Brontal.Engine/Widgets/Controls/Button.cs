namespace Brontal.Engine;

/// <summary>A control that reports its clicks.</summary>
public sealed class Button : Selectable
{
    public event Action? Clicked;

    private protected override void OnClick() => Clicked?.Invoke();
}
