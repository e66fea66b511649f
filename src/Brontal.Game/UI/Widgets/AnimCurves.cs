namespace VodoRizi.Runtime.UI;

/// <summary>Holds curves that a template shares with the code.</summary>
public sealed class AnimCurves : Component
{
    [Baked] internal Curve? SpinCurve;

    public static AnimCurves? Instance { get; private set; }

    protected override void OnStart() => Instance = this;
}
