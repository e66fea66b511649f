namespace VodoRizi.Runtime;

/// <summary>Where the pointing hand stands beside its object.</summary>
public enum EGuideHandPosition
{
    Right = 0,
    Left = 1,
    Bottom = 2,
    Top = 3,
    BottomRight = 4,
    BottomLeft = 5,
    RightHalf = 6,
    LeftHalf = 7,
    BottomHalf = 8,
}
