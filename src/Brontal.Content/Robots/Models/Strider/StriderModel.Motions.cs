/*
 * Builds the strider's movements out of poses, for RobotModel.Animate to turn into clips. The
 * rifle needs both hands, so Stance, Coiled and the aim in Attack go through Shouldering, which
 * places the right hand, the rifle and then the left. Other poses start from these and change what
 * they need; Show and TapHand take the left hand off the barrel by putting it somewhere else.
 */
namespace Brontal.Content;

// Light and watchful, with the quick, stopping head of a bird.
public sealed partial class StriderModel
{
    /// <summary>
    /// The left foot stands .16 ahead and the right .06 back. The aim points to the robot's left
    /// and down, which carries the rifle across the body.
    /// </summary>
    protected override Pose Stance => Shouldering(
        Rest.Move(Hips, 0, -.02, 0).Shift(m_Leg.Left, 0, 0, .16).Shift(m_Leg, 0, 0, -.06).Turn(Chest, 4, 8).Turn(Head, -4, -8),
        wrist: (.5, 2.6, .5), aim: (-.82, -.5, .28));

    protected override Timeline Breathe(Timeline from) => from
        .Glide(1.3, Stance.Move(Hips, 0, -.06, 0).Turn(Chest, 2).Turn(Head, -2).Turn(m_Dish, yaw: 45).TurnBoth(m_Ear, -6))
        .Return(1.3);

    // Something moved. No; over there.
    protected override Timeline IdleA(Timeline from) => from
        .Snap(.25, Glance(55).Turn(m_Dish, yaw: 60).TurnBoth(m_Ear, 22)).Hold(.5)
        .Snap(.2, Glance(55).Turn(Head, roll: 22).Turn(m_Dish, yaw: 60).Turn(m_Ear, 22)).Hold(.4)
        .Snap(.3, Glance(-50, -14).Turn(m_Dish, yaw: -50).TurnBoth(m_Ear, 22)).Hold(.8)
        .Return(.5);

    // Lifts one foot like a heron, and shakes it.
    protected override Timeline IdleB(Timeline from)
    {
        // The hips move .22 to the left before the right foot leaves the floor, and the timeline
        // passes through this pose again on the way back, so the foot is down before the weight
        // returns.
        var leaning = Stance.Move(Hips, -.22, .02, .06).Turn(Hips, roll: 4).Turn(Chest, roll: -4).Turn(Head, 26, 24);
        var lifted = leaning.Shift(m_Leg, 0, .34, .06).Turn(m_Leg.End, 20);
        var flicked = lifted.Turn(m_Leg.End, -22);
        return from.Glide(.5, leaning).Glide(.4, lifted).Glide(.15, flicked).Glide(.15, lifted).Glide(.15, flicked)
            .Glide(.2, lifted)
            .Glide(.4, leaning).Return(.5);
    }

    /// <summary>
    /// With a height of .42 and a tuck of .34 the feet rise by .76, far more than the hips.
    /// </summary>
    protected override Timeline Jump(Timeline from) => from
        .Glide(.28, Coiled(.36, 18).TurnBoth(m_Ear, -25))
        .Coast(.36, Airborne(Stance.Turn(Chest, -8).TurnBoth(m_Ear, -35), .42, tuck: .34))
        .Strike(.3, Stance.Move(Hips, 0, .1, 0).TurnBoth(m_Ear, 25))
        .Coast(.2, Coiled(.34, 14).TurnBoth(m_Ear, -20))
        .Snap(.5, Stance);

    /// <summary>
    /// Two shots: each kick takes .07 and the way back to the aim .35, so the recoil is sudden and
    /// the recovery slow.
    /// </summary>
    protected override Timeline Attack(Timeline from)
    {
        var aiming = Shouldering(
            Crouch(.24, 6).Move(Hips, .1, 0, -.1).Turn(Chest, yaw: 6).Turn(Head, 6, -46, 12).TurnBoth(m_Ear, -25),
            wrist: (.44, 2.62, .5), aim: (-.72, .08, .68));
        var kicked = aiming.Move(Hips, .08, 0, -.1).Turn(Chest, -8, 0, -5).TurnBoth(m_Ear, 35);
        return from.Glide(.45, aiming).Hold(.3).Coast(.07, kicked).Glide(.35, aiming).Hold(.1).Coast(.07, kicked)
            .Glide(.35, aiming).Return(.55);
    }

    /// <summary>
    /// The ear that turns changes with the tilt of the head: the right one at a roll of 20, the
    /// left one at -20.
    /// </summary>
    protected override Timeline TapBody(Timeline from) => from
        .Coast(.12, Stance.Move(Hips, 0, .12, -.12).Turn(Chest, -14).TurnBoth(m_Ear, 34))
        .Glide(.35, Coiled(.18, 24).Turn(Head, roll: 20).Turn(m_Ear, 30)).Hold(.25)
        .Snap(.2, Coiled(.18, 24).Turn(Head, roll: -20).Turn(m_Ear.Left, 30)).Hold(.25)
        .Return(.45);

    // Salutes.
    protected override Timeline TapHand(Timeline from)
    {
        // The left hand salutes because the right one holds the rifle. The spots are in the
        // robot's space, so a negative x is on the left.
        var upright = Stance.Move(Hips, 0, .08, 0).Turn(Chest, -6).TurnBoth(m_Ear, 25);
        return from.Glide(.2, upright.Put(m_Arm.Left, (-.6, 2.8, .8)))
            .Snap(.3, upright.Put(m_Arm.Left, (-.62, 3.72, .42), flare: -20)).Hold(.5)
            .Coast(.18, upright.Put(m_Arm.Left, (-1, 3.5, .7), flare: -20)).Return(.5);
    }

    /// <summary>
    /// The last pose undoes the two-handed hold: the right hand raises the rifle and the left goes
    /// to the side. With the barrel nearly upright, the usual top of (0, 1, 0) would run almost
    /// along it and could not fix its roll, so the top faces back instead.
    /// </summary>
    protected override Timeline Show(Timeline from) => from
        .Glide(.5, Coiled(.4, 20).Turn(Head, 30).TurnBoth(m_Ear, -30))
        .Hold(.2)
        .Snap(.6, Stance.Move(Hips, 0, .08, 0).Turn(Chest, -10, -14).Turn(Head, -6, -14).TurnBoth(m_Ear, 22).Turn(m_Dish, yaw: 20)
            .Put(m_Arm, (.9, 2.6, .5), flare: 25).Wield(m_Rifle, (.22, 1, .12), top: (0, 0, -1))
            .Put(m_Arm.Left, (-.72, 2.55, .1), flare: 50))
        .Hold(.7);

    /// <summary>A crouch with the rifle lifted clear of the knees.</summary>
    private Pose Coiled(double depth, double lean) =>
        Shouldering(Crouch(depth, lean), wrist: (.5, 2.55 - depth, .58), aim: (-.9, -.05, .3));

    /// <summary>The right hand on the grip and the left under the barrel.</summary>
    private Pose Shouldering(Pose body, Spot wrist, Spot aim)
    {
        // The order matters: the rifle is turned in the hand once the wrist is placed, and Find
        // can then tell where its fore end has come to lie for the left hand.
        var held = body.Put(m_Arm, wrist, flare: 25).Wield(m_Rifle, aim, top: (0, 1, 0));
        return held.Put(m_Arm.Left, held.Find(m_Rifle, (-.17, .04, .52)), flare: 25);
    }
}
