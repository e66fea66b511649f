namespace VodoRizi.Runtime.UI;

/// <summary>Whether the pointer rests on an object or on anything inside it, with nothing in front of it.</summary>
public static class PointerOver
{
    public static bool Covers(SceneObject area)
    {
        if (!Input.PointerIsInside)
            return false;

        for (var node = HitTest.At(Input.PointerOnCanvas); node is not null; node = node.Parent)
        {
            if (node == area)
                return true;
        }

        return false;
    }
}
