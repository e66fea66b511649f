namespace Brontal.Engine;

/// <summary>How much the attribution service says about its work.</summary>
public enum AttributionLogLevel
{
    Verbose = 1,
    Suppress = 7,
}
