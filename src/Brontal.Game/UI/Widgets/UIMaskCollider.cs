namespace VodoRizi.Runtime.UI;

/// <summary>Marks an area that takes the pointer's presses, so that they reach nothing above it in the tree.</summary>
public sealed class UIMaskCollider : Component, IPressHandler
{
    [Baked] internal float startTime = float.MaxValue;
    [Baked] internal bool isCloseUI;
    [Baked] internal Vector3 startPos;

    public void OnPointerDown(PointerData pointer) { }

    public void OnPointerUp(PointerData pointer) { }
}
