/*
 * Builds the mantis's movements out of poses. RobotModel.Animate picks one of the timeline
 * overrides and hands it a timeline that begins at Stance; the override appends steps, each a
 * length and often a target pose, and gives the result back. The poses build on Stance, directly
 * or through Crouch and Glance, so a change to Stance shifts them too. For a paired limb or bone
 * the bare field means the side of positive x, and Left its twin.
 */
namespace Brontal.Content;

// It sways like a leaf, keeps dead still, and then is too quick to follow.
public sealed partial class MantisModel
{
    protected override Pose Stance => Rest.Turn(Chest, 3).Turn(Head, 4).Shift(m_Arm, .04, .12, 0).TurnBoth(m_Scythe, -7);

    /// <summary>
    /// Animate loops this clip, so it has to end on Stance, where it began. The middle step is
    /// twice as long as the others because it crosses from one side to the other.
    /// </summary>
    protected override Timeline Breathe(Timeline from) =>
        from.Coast(.8, Swayed(1)).Glide(1.6, Swayed(-1)).Strike(.8, Stance);

    // Cocks its head and taps a foot.
    protected override Timeline IdleA(Timeline from)
    {
        var curious = Glance(40).Turn(Head, roll: 26).TurnBoth(m_Feeler, 24);
        var lifted = curious.Shift(m_Foreleg, 0, .24, 0).TurnBoth(m_Jaw, roll: 25);
        return from.Snap(.25, curious).Hold(.4).Coast(.18, lifted).Strike(.12, curious).Coast(.18, lifted).Strike(.12, curious)
            .Hold(.3)
            .Snap(.25, Glance(-40).Turn(Head, roll: -26).TurnBoth(m_Feeler, -20)).Hold(.7).Return(.5);
    }

    // Cleans a scythe.
    protected override Timeline IdleB(Timeline from)
    {
        var near = Stance.Turn(Chest, 4, 10).Turn(Head, 16, 26).Put(m_Arm, (.5, 3.2, 1)).Turn(m_Scythe, -14, -30);
        var drawn = near.Shift(m_Arm, 0, .3, 0).TurnBoth(m_Jaw, roll: 30).Turn(Head, 8);
        return from.Glide(.6, near).Glide(.4, drawn).Glide(.3, near).Glide(.4, drawn).Glide(.3, near).Return(.6);
    }

    /// <summary>
    /// The feet rise by height plus tuck: .48 at first, then .56. The wing cases open to 80
    /// degrees, close to 40, and open to 100 on the way down.
    /// </summary>
    protected override Timeline Jump(Timeline from) => from
        .Glide(.3, Coiled(.36))
        .Coast(.3, Airborne(Spread(Stance, .8).Turn(m_Abdomen, -12), .4, tuck: .08))
        .Glide(.14, Airborne(Spread(Stance, .4), .42, tuck: .14))
        .Strike(.28, Spread(Stance, 1).Turn(m_Abdomen, 10))
        .Coast(.16, Coiled(.3))
        .Return(.45);

    protected override Timeline Attack(Timeline from)
    {
        var reared = Threat.Move(Hips, 0, 0, -.16);
        var lunging = Spread(Stance, .5).Move(Hips, 0, -.14, .12).Turn(Chest, 14).Turn(Head, -12).TurnBoth(m_Jaw, roll: 35);
        return from.Glide(.5, reared).Hold(.2).Strike(.13, Slash(m_Arm, m_Scythe, 1)).Hold(.12)
            .Strike(.16, Slash(m_Arm.Left, m_Scythe.Left, -1)).Hold(.3).Return(.6);

        // A side of -1 mirrors the cut: the wrist's x goes from .2 to -.2 and the yaws from -22
        // and -50 to 22 and 50. Both cuts start from lunging, so the second also draws the first
        // arm back.
        Pose Slash(Limb arm, Bone scythe, int side) =>
            lunging.Turn(Chest, yaw: -22 * side).Put(arm, (.2 * side, 2.7, 1.4)).Turn(scythe, -10, -50 * side);
    }

    // Rears and rattles its wings.
    protected override Timeline TapBody(Timeline from)
    {
        var startled = Stance.Move(Hips, 0, .08, -.2).Turn(Chest, -12).Turn(Head, 14).TurnBoth(m_Jaw, roll: 35).Turn(m_Sting, 20);
        var (open, shut) = (Spread(startled, 1), Spread(startled, .7));
        return from.Coast(.14, open).Glide(.09, shut).Glide(.09, open).Glide(.09, shut).Glide(.09, open).Hold(.2).Return(.55);
    }

    // Snips twice.
    protected override Timeline TapHand(Timeline from)
    {
        var shut = Stance.Turn(Head, 6, 0, 18).ShiftBoth(m_Arm, -.12, .1, 0);
        var open = shut.TurnBoth(m_Scythe, -42).TurnBoth(m_Jaw, roll: 30);
        return from.Glide(.28, open).Strike(.09, shut).Coast(.22, open).Strike(.09, shut).Hold(.25).Return(.4);
    }

    protected override Timeline Show(Timeline from) => from
        .Glide(.6, Coiled(.36).Turn(Head, 26).ShiftBoth(m_Arm, -.3, 0, .1).TurnBoth(m_Scythe, 0, -34)).Hold(.25).Snap(.5, Threat)
        .Hold(.65);

    /// <summary>
    /// Attack rears up from this pose and Show ends on it, so it is also what Triumph returns.
    /// </summary>
    private Pose Threat => Spread(Stance, 1)
        .Move(Hips, 0, .14, 0).Turn(Chest, -10).Turn(Head, 8).Turn(m_Abdomen, 14).Turn(m_Sting, 16)
        .TurnBoth(m_Jaw, roll: 35).PutBoth(m_Arm, (1.05, 3.95, .45)).TurnBoth(m_Scythe, 4, 12);

    // The scythes rise as the body sinks, to stay clear of the knees.
    private Pose Coiled(double depth) => Crouch(depth, 6).ShiftBoth(m_Arm, -.08, depth, 0).Turn(m_Abdomen, -8);

    private Pose Spread(Pose pose, double share) => pose.TurnBoth(m_Case, 0, 0, 100 * share).TurnBoth(m_Wing, 0, 0, 66 * share);

    /// <summary>
    /// The head hangs from the chest, so its roll of -3 against the chest's 2 leaves it tilted
    /// about one degree the other way.
    /// </summary>
    private Pose Swayed(int side) => Stance
        .Move(Hips, .05 * side, -.03, 0).Turn(Chest, roll: 2 * side).Turn(Head, roll: -3 * side)
        .Turn(m_Abdomen, 3, 0, 4 * side).TurnBoth(m_Feeler, 7 * side);
}
