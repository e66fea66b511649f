namespace Brontal.Engine;

/// <summary>A component that follows the pointer when a press on it or on a child starts to move.</summary>
public interface IDragHandler
{
    /// <summary>True while a press would only be meant to stop it, and so must reach no control inside it.</summary>
    bool IsRacing => false;

    /// <summary>Offers a press that may become a drag; false passes it on to the parents.</summary>
    bool OnGrab(PointerData pointer);

    void OnBeginDrag(PointerData pointer);

    void OnDrag(PointerData pointer);

    void OnEndDrag(PointerData pointer);
}
