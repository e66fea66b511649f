namespace VodoRizi.Runtime.UI;

/// <summary>A slider that also reports its value as the pointer goes down and up on it.</summary>
public sealed class CustomSlider : Slider
{
    public event Action<float>? onPointerDown;

    public event Action<float>? onPointerUp;

    public override void OnPointerDown(PointerData pointer)
    {
        base.OnPointerDown(pointer);
        onPointerDown?.Invoke(Value);
    }

    public override void OnPointerUp(PointerData pointer)
    {
        base.OnPointerUp(pointer);
        onPointerUp?.Invoke(Value);
    }
}
