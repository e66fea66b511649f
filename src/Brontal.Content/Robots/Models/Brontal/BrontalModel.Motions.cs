/*
 * Appends the robot's motions to a timeline, as chains of steps that mostly pair a time with a
 * pose to reach. The poses build on Stance, Roar and Tracking or on inherited helpers, so a change
 * to Stance or Roar shows in several motions at once. Every motion here ends with Return except
 * Show, which stops on a held pose.
 */
namespace Brontal.Content;

// A mountain with a temper: everything it does takes time, and lands hard.
public sealed partial class BrontalModel
{
    protected override Pose Stance => Rest
        .Move(Hips, 0, -.03, 0).Shift(m_Leg.Left, 0, 0, .14).Turn(Chest, 3).Turn(Head, 2).ShiftBoth(m_Arm, 0, .1, .06)
        .TurnBoth(m_Arm.End, yaw: -35);

    /// <summary>
    /// Negative pitch leans the chest and head back, while the jaw's positive pitch drops its front
    /// and so opens the mouth.
    /// </summary>
    private Pose Roar => Stance.Turn(Chest, -14).Turn(Head, -8).Turn(m_Jaw, 28).TurnBoth(m_Turret, -8, 8);

    protected override Timeline Breathe(Timeline from) => from
        .Glide(2, Stance.Move(Chest, 0, .04, 0).Turn(Chest, -3).Turn(Head, 2).Turn(m_Jaw, 7).TurnBoth(m_Pad, roll: 3)
            .ShiftBoth(m_Arm, .03, 0, -.06))
        .Return(2);

    // Sweeps the hall with its guns.
    protected override Timeline IdleA(Timeline from) =>
        from.Glide(1, Tracking(28)).Hold(.6).Glide(1.5, Tracking(-28)).Hold(.6).Return(1);

    // Grinds its fists together.
    protected override Timeline IdleB(Timeline from)
    {
        // The hands go 1.15 out to each side, 2.3 apart; the next pose brings them to 1.44 apart.
        var apart = Stance.Turn(Head, 12).PutBoth(m_Arm, (1.15, 2, 1), flare: 25);
        var together = Stance.Turn(Chest, 3).Turn(Head, 14).Turn(m_Jaw, 14).PutBoth(m_Arm, (.72, 1.95, 1.1), flare: 45);
        return from.Glide(.8, apart).Strike(.2, together).Hold(.2).Glide(.45, apart).Strike(.2, together).Hold(.4).Return(.9);
    }

    // Lands on its knuckles.
    protected override Timeline Jump(Timeline from) => from
        .Glide(.55, Crouch(.26, 12).ShiftBoth(m_Arm, .16, .3, -.2))
        .Coast(.36, Airborne(Roar.PutBoth(m_Arm, (1.4, 2.4, 1)), .28, tuck: .14))
        .Strike(.26, Stance.PutBoth(m_Arm, (1.3, 2, 1)))
        .Coast(.12, Crouch(.4, 26).PutBoth(m_Arm, (1.15, .76, .8)))
        .Hold(.4).Return(.8);

    // Braces, and fires one gun, the other, and both.
    protected override Timeline Attack(Timeline from)
    {
        var braced = Crouch(.22, 12).TurnBoth(m_Turret, -8).PutBoth(m_Arm, (1.35, 1.2, .6));
        // Each kick is built from the braced pose, not from the kick before, so recoil does not
        // add up. A shot from the right gun yaws the chest by 6, which pushes the right shoulder
        // back; the left gun uses -6. Kicks take .06 to .08 and recoveries .3 or more, which gives
        // the shots their weight.
        return from.Glide(.6, braced).Hold(.15)
            .Coast(.06, braced.Move(m_Barrel, 0, 0, -.3).Turn(Chest, -3, 6)).Glide(.3, braced)
            .Coast(.06, braced.Move(m_Barrel.Left, 0, 0, -.3).Turn(Chest, -3, -6)).Glide(.45, braced)
            .Coast(.08, braced.MoveBoth(m_Barrel, 0, 0, -.32).Move(Hips, 0, 0, -.14).Turn(Chest, -10).Turn(m_Jaw, 24))
            .Glide(.45, braced)
            .Return(.6);
    }

    // Leans in and growls.
    protected override Timeline TapBody(Timeline from)
    {
        var looming = Crouch(.14, 16).Move(Head, 0, 0, .08).Turn(m_Jaw, 28).TurnBoth(m_Turret, -6).ShiftBoth(m_Arm, .1, .2, .3);
        // The head passes through the level looming pose after its two rolls, so Return does not
        // start from a tilt.
        return from.Coast(.16, Stance.Turn(Chest, -4)).Glide(.35, looming).Glide(.14, looming.Turn(Head, roll: 9))
            .Glide(.18, looming.Turn(Head, roll: -9)).Glide(.14, looming).Return(.7);
    }

    // Beats its chest.
    protected override Timeline TapHand(Timeline from)
    {
        var (right, left) = (Beating(m_Arm, 1), Beating(m_Arm.Left, -1));
        return from.Glide(.5, right).Strike(.22, left).Strike(.22, right).Strike(.22, left).Hold(.15).Return(.8);

        // PutBoth raises both arms first, then Put overrides the one that strikes, so their order
        // matters. The side flips x and yaw: for the left arm, -1 gives a target at x -.72 and a
        // chest yaw of 5.
        Pose Beating(Limb arm, int side) =>
            Roar.Turn(Chest, yaw: -5 * side).PutBoth(m_Arm, (1.2, 2.4, 1.1), 25).Put(arm, (.72 * side, 2.45, .95), 50);
    }

    protected override Timeline Show(Timeline from) => from
        .Glide(.7, Crouch(.36, 24).Turn(Head, 20).PutBoth(m_Arm, (1.1, .76, .8))).Hold(.25)
        .Snap(.65, Roar.Turn(Head, 10).PutBoth(m_Arm, (1.4, 3.1, .8), flare: -40)).Hold(.5);

    /// <summary>
    /// Both turrets get the same signed yaw, so the guns swing together instead of mirroring each
    /// other: a glance of 28 turns them 16.8.
    /// </summary>
    private Pose Tracking(double yaw) => Glance(yaw).Turn(m_Turret, -5, yaw * .6).Turn(m_Turret.Left, -5, yaw * .6);
}
