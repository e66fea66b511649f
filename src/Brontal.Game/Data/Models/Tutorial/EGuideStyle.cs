namespace VodoRizi.Runtime;

/// <summary>Whether the object of a tutorial step is always there, or appears when the step opens.</summary>
public enum EGuideStyle
{
    None = 0,
    AlwaysShow = 1,
    OpenShow = 2,
}
