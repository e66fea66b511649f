namespace VodoRizi.Runtime.UI;

/// <summary>The kinds of badge that a button or a toggle can carry.</summary>
public enum RedDotDefine
{
    None = 0,
    Task = 2,
    TaskDaliy = 3,
    TaskDraw = 4,
    TaskSignIn = 5,
}
