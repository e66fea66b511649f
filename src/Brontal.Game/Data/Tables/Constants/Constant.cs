namespace VodoRizi.Runtime;

/// <summary>A ratio and two switches that several parts of the game share.</summary>
public static class Constant
{
    /// <summary>The effect of a production skill is written in ten-thousandths.</summary>
    public const double SkillBufferRatio = 10000.0;

    /// <summary>False while the close-up view is open.</summary>
    public static bool IsVerticalScreen { get; set; } = true;

    /// <summary>True while the show of a robot's completion runs.</summary>
    public static bool IsRoleCombineAnim { get; set; }
}
