namespace VodoRizi.Runtime;

/// <summary>The kind of object that a tutorial step points at.</summary>
public enum EGuideUINormal
{
    None = 0,
    Behaviour = 1,
    Button = 2,
    Toggle = 3,
}
