namespace Brontal.Engine;

/// <summary>A clip that an animator can play, with the ways out of it.</summary>
public sealed class AnimatorState
{
    public AnimatorState(string name, MotionClip clip)
    {
        Name = name;
        Clip = clip;
    }

    private AnimatorState()
    {
    }

    [Baked]
    public string Name { get; } = "";

    [Baked]
    public MotionClip Clip { get; } = null!;

    [Baked]
    public StateBehaviour? Behaviour { get; set; }

    /// <summary>The state that each value of the animator's parameter leads to.</summary>
    [Baked]
    public Dictionary<int, AnimatorState> Transitions { get; set; } = [];

    /// <summary>The state that follows when the clip has played; without one the animator stays.</summary>
    [Baked]
    public AnimatorState? Next { get; set; }
}
