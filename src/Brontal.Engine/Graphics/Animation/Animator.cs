/*
 * Plays clips on bones found by name, each moved through a joint that blends from its last pose.
 * Each update advances the time, picks a state by the parameter or the clip's end, and poses the
 * joints. SetInteger only stores the value, so it takes effect at the next update.
 */
namespace Brontal.Engine;

/// <summary>Moves the bones under its object through states, which one integer parameter chooses.</summary>
public sealed class Animator : Component
{
    private const float FadeSeconds = 0.2f;

    private readonly Dictionary<string, Joint> m_Joints = [];
    private int m_Value;
    private float m_Time;

    [Baked]
    public string Parameter { get; set; } = "";

    /// <summary>The animator begins in the first.</summary>
    [Baked]
    public AnimatorState[] States { get; set; } = [];

    public AnimatorState? State { get; private set; }

    public void SetInteger(string name, int value)
    {
        if (name == Parameter)
            m_Value = value;
        else
            Log.Warning($"{this} has no parameter {name}.");
    }

    protected override void OnCreate()
    {
        var animated = States.SelectMany(state => state.Clip.Tracks).Select(track => track.Bone).ToHashSet();
        // Where bones share a name, the first one found is moved.
        foreach (var bone in Object.SelfAndDescendants().Where(each => animated.Contains(each.Name)))
            m_Joints.TryAdd(bone.Name, new Joint(bone.Transform));
    }

    protected override void OnUpdate()
    {
        if (States is not [var first, ..])
            return;

        m_Time += Clock.DeltaTime;
        var state = State ?? first;
        // The parameter goes before the clip's end, and nothing resets it, so the next state looks
        // it up too.
        var next = state.Transitions.GetValueOrDefault(m_Value) ?? (m_Time >= state.Clip.Length ? state.Next : null);
        if (next is not null || State is null)
            Enter(state = next ?? first);
        else
            state.Behaviour?.OnStateUpdate(this, m_Time / state.Clip.Length);

        Pose(state.Clip);
    }

    protected override void OnDestroy() => Array.ForEach(States, state => state.Behaviour?.OnDestroy());

    private void Enter(AnimatorState state)
    {
        // Must come before State is set: on the first entry it is still null, and the joints then
        // skip the fade.
        foreach (var joint in m_Joints.Values)
            joint.BeginFade(fromShown: State is not null);
        State = state;
        m_Time = 0;
        state.Behaviour?.OnStateEnter(this);
    }

    private void Pose(MotionClip clip)
    {
        var time = clip.Loops ? m_Time % clip.Length : m_Time;
        foreach (var track in clip.Tracks)
            m_Joints.GetValueOrDefault(track.Bone)?.Target = track.Sample(time);

        // Eases in and out: after 0.05 seconds the fade is 0.25 and its weight about 0.16.
        var fade = Math.Min(m_Time / FadeSeconds, 1);
        foreach (var joint in m_Joints.Values)
            joint.Show(fade * fade * (3 - (2 * fade)));
    }
}
