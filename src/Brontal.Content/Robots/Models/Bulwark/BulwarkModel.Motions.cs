/*
 * Defines how the guard stands and moves, as timelines of key poses with a duration for each step.
 * Stance is the base that most poses adjust, and Hefting and Guarding finish a body pose by
 * placing a wrist and aiming what that hand carries. Move, Turn and the rest hand back a pose, so
 * one key pose can be kept in a local and varied several times. The timelines end in Return,
 * except Show, which stops on its last pose.
 */
namespace Brontal.Content;

// Slow to start and hard to stop. Nothing makes it give ground.
public sealed partial class BulwarkModel
{
    /// <summary>
    /// The hammer goes in first and the shield is laid over that pose. The roll of 68 belongs to
    /// the carried hammer, and Attack turns it by -68 in both its key poses, so change these
    /// numbers together.
    /// </summary>
    protected override Pose Stance => Guarding(
        Hefting(Rest.Move(Hips, 0, -.02, 0).Turn(m_Hammer, roll: 68), (1.22, 1.92, .4), shaft: (-.1, 1, -.03)),
        wrist: (-1.08, 1.7, .36), facing: (-.7, 0, 1));

    protected override Timeline Breathe(Timeline from) => from
        .Glide(2.1, Stance.Move(Hips, 0, -.03, 0).Move(Chest, 0, -.015, 0).Turn(Chest, 1.5).Turn(Head, -2)
            .TurnBoth(m_Pad, roll: -3))
        .Return(2.1);

    // Keeps watch, turning all of a piece.
    protected override Timeline IdleA(Timeline from) => from
        .Glide(1.1, Glance(24).Turn(Chest, yaw: 10)).Hold(.7).Glide(1.6, Glance(-24).Turn(Chest, yaw: -10)).Hold(.7).Return(1.1);

    // Nods off, and wakes with a start.
    protected override Timeline IdleB(Timeline from) => from
        .Glide(1.8, Stance.Move(Hips, 0, -.1, 0).Turn(Chest, 8).Move(Head, 0, -.14, -.04).Turn(Head, 10)
            .TurnBoth(m_Pad, roll: -6))
        .Hold(.8)
        .Snap(.25, Stance.Turn(Chest, -4).Move(Head, 0, .07, 0).TurnBoth(m_Pad, roll: 6))
        .Glide(.3, Stance.Turn(Head, yaw: 24)).Glide(.35, Stance.Turn(Head, yaw: -24)).Return(.5);

    /// <summary>
    /// The landing crouch is a little deeper than the one before the leap, .17 against .15, and the
    /// head and pads sink with it. The steps add up to 2.12, of which only .5 lies between the two
    /// crouches' glides.
    /// </summary>
    protected override Timeline Jump(Timeline from) => from
        .Glide(.55, Crouch(.15, 8))
        .Coast(.28, Airborne(Stance.Turn(Chest, -4).ShiftBoth(m_Arm, .04, .14, 0), .26, tuck: .06))
        .Strike(.22, Stance.ShiftBoth(m_Arm, 0, .16, .1))
        .Coast(.12, Crouch(.17, 6).Move(Head, 0, -.1, 0).TurnBoth(m_Pad, roll: -8))
        .Hold(.25).Return(.7);

    protected override Timeline Attack(Timeline from)
    {
        var raised = Hefting(Stance.Turn(Chest, -8, 16).Turn(Head, 6, -14), (1.35, 2.3, .62), shaft: (.1, 1, -.08))
            .Turn(m_Pad, -14).Turn(m_Hammer, roll: -68);
        var struck = Hefting(Crouch(.18, 14).Turn(Chest, yaw: -16).Turn(Head, yaw: 14), (.9, 1.35, .62), shaft: (-.25, -.26, 1))
            .Move(m_Hammer, 0, 0, -.4).Turn(m_Hammer, roll: -68);
        // After the blow the chest tips back 3 degrees and strikes the same pose again, which
        // reads as a rebound. Reusing struck keeps the hammer on one spot for both hits.
        return from.Glide(.75, raised).Hold(.15).Strike(.22, struck).Coast(.12, struck.Turn(Chest, -3)).Strike(.12, struck)
            .Hold(.3).Return(.9);
    }

    // Ducks behind the shield, then peers over it.
    protected override Timeline TapBody(Timeline from)
    {
        // The head's yaw of -14 counters the chest's 14. Both steps below start from this pose,
        // not from each other, so the head climbs from -.14 to .08, .22 in all.
        var covered = Guarding(Crouch(.12, 4).Turn(Chest, yaw: 14).Turn(Head, yaw: -14), (-.56, 1.72, 1.02), facing: (.08, 0, 1));
        return from.Snap(.35, covered.Move(Head, 0, -.14, 0)).Hold(.35).Glide(.35, covered.Move(Head, 0, .08, 0)).Hold(.35)
            .Return(.7);
    }

    // Knocks twice on the floor with the shield.
    protected override Timeline TapHand(Timeline from)
    {
        var lifted = Guarding(Stance.Turn(Chest, roll: -4), (-1.08, 1.95, .44), facing: (-.7, 0, 1));
        // The wrist drops from 1.95 to 1.38 for the knock. This height goes with the shield's
        // outline, whose lower edge is 1.3 below the handle, so a longer shield needs a higher
        // wrist here.
        var grounded = Guarding(Crouch(.12, 3).Turn(Chest, roll: 4), (-1.12, 1.38, .46), facing: (-.7, 0, 1));
        return from.Glide(.35, lifted).Strike(.16, grounded).Coast(.3, lifted).Strike(.16, grounded).Hold(.2).Return(.5);
    }

    protected override Timeline Show(Timeline from)
    {
        var proud = Stance.Turn(Chest, -6, -6, 5).Move(Head, 0, .06, 0).Turn(Head, -4, 6).TurnBoth(m_Pad, roll: 5);
        return from.Glide(.7, Crouch(.15, 12).Move(Head, 0, -.12, 0)).Hold(.2)
            .Snap(.7, Guarding(Hefting(proud, (1.22, 2.3, .66), shaft: (-.12, 1, -.06)), (-1.05, 1.55, .6), facing: (-.3, 0, 1)))
            .Hold(.5);
    }

    /// <summary>
    /// m_Arm by itself means the arm on the +x side, and m_Arm.Left the other one. The wrist is a
    /// point, but shaft is a direction and need not have length 1: Attack's (-.25, -.26, 1) points
    /// ahead and about 14 degrees down.
    /// </summary>
    private Pose Hefting(Pose body, Spot wrist, Spot shaft) => body.Put(m_Arm, wrist).Wield(m_Hammer, shaft);

    private Pose Guarding(Pose body, Spot wrist, Spot facing) =>
        body.Put(m_Arm.Left, wrist).Wield(m_Shield, facing, top: (0, 1, 0));
}
