namespace VodoRizi.Runtime.UI;

/// <summary>What can be done to a whole layer at once.</summary>
public enum LayerFunctionType
{
    CloseAllUI = 0,
    CloseUI = 1,
    HideLayer = 2,
    ShowLayer = 3,
}
