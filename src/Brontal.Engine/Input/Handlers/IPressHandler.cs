namespace Brontal.Engine;

/// <summary>A component that is told when the pointer goes down on it, and when that press ends.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerData pointer);

    void OnPointerUp(PointerData pointer);
}
