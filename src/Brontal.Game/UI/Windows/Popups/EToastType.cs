namespace VodoRizi.Runtime.UI;

/// <summary>Which line a toast shows.</summary>
public enum EToastType
{
    None = 0,
    Normal = 1,
    Money = 2,
}
