namespace Brontal.Engine;

/// <summary>Whether attribution reports are trials or count.</summary>
public enum AttributionEnvironment
{
    Sandbox = 0,
    Production = 1,
}
