namespace VodoRizi.Runtime.UI;

/// <summary>Whether a window may be open more than once at a time.</summary>
public enum InstanceType
{
    Single = 0,
    Multiply = 1,
}
