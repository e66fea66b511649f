namespace VodoRizi.Runtime;

/// <summary>The ids of the scenes.</summary>
public static class SceneDefine
{
    public const int Launch = 10000;
    public const int Login = 10001;
    public const int Hall = 10002;
}
