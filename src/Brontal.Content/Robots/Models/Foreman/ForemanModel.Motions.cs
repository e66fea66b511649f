/*
 * Defines how the worker stands and moves, each action being a chain of key poses with durations.
 * Poses are built from left to right: the trunk is set, then the wrists are placed and the tool is
 * aimed. The +x hand carries the tool, so gestures such as the wave use m_Arm.Left. Most actions
 * end in Return, but Show stops on its final pose.
 */
namespace Brontal.Content;

// A steady hand who has seen it all: unhurried, and a little proud of the work.
public sealed partial class ForemanModel
{
    /// <summary>
    /// The left foot is .12 ahead and the right .08 behind, a stagger of .2 that the hips' small
    /// yaw goes with. The tool points ahead and about 41 degrees down.
    /// </summary>
    protected override Pose Stance => Rest
        .Move(Hips, 0, -.03, 0).Shift(m_Leg.Left, 0, 0, .12).Shift(m_Leg, 0, 0, -.08).Turn(Hips, yaw: 5).Turn(Chest, -2, -3)
        .Put(m_Arm, (1.08, 1.84, .1)).Wield(m_Tool, (.06, -.66, .75)).Turn(m_Tool, roll: 55)
        .Put(m_Arm.Left, (-1.03, 1.86, .28), flare: 8);

    protected override Timeline Breathe(Timeline from) => from
        .Glide(1.7, Stance.Move(Hips, 0, -.035, 0).Turn(Chest, 2.5).Turn(Head, -2).TurnBoth(m_Pod, 3)
            .ShiftBoth(m_Arm, -.02, .02, .03))
        .Return(1.7);

    // Looks over the yard.
    protected override Timeline IdleA(Timeline from) =>
        from.Glide(.7, Glance(48, -4)).Hold(.6).Glide(1, Glance(-44, 6)).Hold(.7).Return(.7);

    // Checks the edge of the blade.
    protected override Timeline IdleB(Timeline from)
    {
        var raised = Glance(30, 4).Put(m_Arm, (.8, 2.45, .78)).Wield(m_Tool, (-.15, 1, .3));
        var turned = raised.Turn(m_Arm.End, yaw: 25).Turn(Head, -18, 0, 6);
        return from.Glide(.9, raised).Hold(.3).Glide(.9, turned).Hold(.5).Return(.9);
    }

    /// <summary>
    /// Airborne gets .42 as its height and the landing step drops back to Stance with raised arms,
    /// before the crouch takes up the weight. The whole jump lasts 1.67.
    /// </summary>
    protected override Timeline Jump(Timeline from) => from
        .Glide(.35, Crouch(.3, 20).ShiftBoth(m_Arm, .05, .15, -.15).TurnBoth(m_Pod, -14))
        .Coast(.36, Airborne(Stance.Turn(Chest, -6).ShiftBoth(m_Arm, .25, .25, .05).TurnBoth(m_Pod, 12, 0, -10), .42, tuck: .16))
        .Strike(.3, Stance.ShiftBoth(m_Arm, .2, .25, 0))
        .Coast(.16, Crouch(.26, 16).ShiftBoth(m_Arm, .1, .1, .05))
        .Return(.5);

    protected override Timeline Attack(Timeline from)
    {
        // Hips and chest wind up to 10 and 22 degrees, then swing through to -14 and -24. The head
        // turns against them, -28 and then 30, so the face stays on the target.
        var raised = Crouch(.06, -6).Turn(Hips, yaw: 10).Turn(Chest, yaw: 22).Turn(Head, yaw: -28)
            .Put(m_Arm, (1.3, 3.2, .35), flare: 20).Wield(m_Tool, (.15, .85, -.5)).Put(m_Arm.Left, (-.6, 2.4, .85));
        // The tool's roll of -55 opposes the 55 in Stance; change one and the other needs the same
        // care.
        var cut = Crouch(.26, 20).Turn(Hips, yaw: -14).Turn(Chest, yaw: -24).Turn(Head, yaw: 30)
            .Put(m_Arm, (.35, 1.8, .9)).Wield(m_Tool, (-.8, -.2, .55)).Turn(m_Tool, roll: -55)
            .Put(m_Arm.Left, (-1.05, 2, -.45));
        return from.Glide(.55, raised).Hold(.1).Strike(.17, cut).Coast(.3, cut.Move(Hips, 0, -.04, 0).Turn(Chest, 2, -5))
            .Return(.7);
    }

    protected override Timeline TapBody(Timeline from) => from
        .Coast(.13, Stance.Move(Hips, 0, -.06, -.1).Turn(Chest, -11).Turn(Head, 14).ShiftBoth(m_Arm, .12, .12, .1))
        .Glide(.4, Crouch(.05, 5).Turn(Head, 24)).Hold(.3).Return(.45);

    // Waves.
    protected override Timeline TapHand(Timeline from)
    {
        var looking = Stance.Turn(Chest, roll: -4).Turn(Head, 0, -10, 8);
        // Both ends of the wave vary the same looking pose, so only the left arm moves between
        // them. Starting and finishing on inward makes two full swings of .44 each.
        var (inward, outward) = (looking.Put(m_Arm.Left, (-1.05, 3.3, .65), -50), looking.Put(m_Arm.Left, (-1.45, 3.2, .5), -65));
        return from.Glide(.45, inward).Glide(.22, outward).Glide(.22, inward).Glide(.22, outward).Glide(.22, inward).Return(.55);
    }

    protected override Timeline Show(Timeline from) => from
        .Glide(.6, Crouch(.28, 24).Turn(Head, 26).Put(m_Arm, (.85, 1.75, .6)).Put(m_Arm.Left, (-.55, 2.05, .8)))
        .Hold(.2)
        .Snap(.6, Stance.Turn(Chest, -7, -8, 4).Turn(Head, -8, 14).TurnBoth(m_Pod, 0, 0, -14)
            .Put(m_Arm, (1, 3, .62), flare: -15).Wield(m_Tool, (.1, 1, 0)).Put(m_Arm.Left, (-.82, 2.15, .2), flare: 45))
        .Hold(.6);
}
