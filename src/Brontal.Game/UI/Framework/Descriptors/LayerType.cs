namespace VodoRizi.Runtime.UI;

/// <summary>The window layers; a higher number draws above a lower one.</summary>
public enum LayerType
{
    None = 0,
    BASELayer = 1,
    VIEWLayer = 2,
    VIEWGroupLayer = 3,
    AnimationLayer = 4,
    POPLayer = 5,
    POPGroupLayer = 6,
    TIPLayer = 7,
    GUIDELayer = 8,
    NETLayer = 9,
    MAX = 10,
    TYPE_ITEM = 99,
}
