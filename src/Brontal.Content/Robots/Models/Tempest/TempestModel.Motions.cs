/*
 * Builds the stance and the clips that start from it. A clip appends timed poses to the timeline
 * it is given, and Return glides back to that timeline's first pose; Show leaves this out and ends
 * in a pose of its own. Helpers such as Drifted and Beat wrap a pose and hand back a new one. Turn
 * the body before calling Put or Wield: a wrist is stored relative to its shoulder and Wield
 * solves the pose as it stands, so a later turn of the chest carries hand and lance off their
 * marks.
 */
namespace Brontal.Content;

// Weightless: the body leads, and the legs and wings trail after it.
public sealed partial class TempestModel
{
    protected override Pose Stance => Rest
        .Turn(Hips, 3, 6).Turn(Chest, -6, -6).Turn(Head, 5)
        .Put(m_Leg, (.3, .75, -.04)).Put(m_Leg.Left, (-.42, 1.02, -.42)).Turn(m_Leg.End.Left, 24)
        .Put(m_Arm, (.98, 2.2, .02)).Wield(m_Lance, (.12, -.76, .62)).Put(m_Arm.Left, (-1, 2.2, .2), flare: 10);

    /// <summary>
    /// Ends where it began, so the three seconds loop without a jump. The feet rise .13 while the
    /// hips rise .11, and drift back a little.
    /// </summary>
    protected override Timeline Breathe(Timeline from) =>
        from.Glide(1.5, Beat(Drifted(Stance, 0, .11, 0), -5).ShiftBoth(m_Leg, 0, .02, -.04).Turn(Chest, 2)).Return(1.5);

    // Slips to one side and the other on the air.
    protected override Timeline IdleA(Timeline from) => from.Glide(1, Banked(1)).Glide(1.6, Banked(-1)).Return(1.1);

    // Folds its wings and stretches them.
    protected override Timeline IdleB(Timeline from) => from
        .Glide(.8, Folded(Drifted(Stance, 0, -.04, 0).Turn(Chest, 8).Turn(Head, 16)))
        .Glide(.7, Beat(Drifted(Stance, 0, .14, 0).Turn(Chest, -6).Turn(Head, -14), 10)).Hold(.5)
        .Return(.9);

    // One beat of the wings, and a pirouette at the top.
    protected override Timeline Jump(Timeline from) => from
        .Glide(.4, Beat(Crouch(.14, 10), 14))
        .Strike(.3, Spun(120, .26)).Keep(.17, Spun(240, .38)).Coast(.36, Spun(360, .4))
        .Glide(.6, Beat(Drifted(Stance, 0, -.04, 0), 10))
        .Return(.5);

    protected override Timeline Attack(Timeline from)
    {
        // The head turns back 34 degrees against the chest's 30, so the face stays on the target
        // while the shoulders wind up.
        var drawn = Beat(Drifted(Stance, .1, .2, -.4), 12).Turn(Chest, -4, 30).Turn(Head, yaw: -34)
            .Put(m_Arm, (1, 2.75, -.75)).Wield(m_Lance, (-.2, -.1, 1)).Put(m_Arm.Left, (-.5, 3, .6));
        // Starts again from Stance, so nothing of the drawn pose carries over, and the left hand
        // falls back to its usual place by the shoulder. The feet end up .5 behind and .3 above
        // their stance.
        var thrust = Folded(Drifted(Stance, 0, .05, .1)).Turn(Hips, 20).Turn(Chest, 4, -24).Turn(Head, -18, 16)
            .ShiftBoth(m_Leg, 0, .25, -.6)
            .TurnBoth(m_Leg.End, 40).Put(m_Arm, (.62, 2.4, .75)).Wield(m_Lance, (-.42, -.3, 1));
        return from.Glide(.6, drawn).Hold(.12).Strike(.16, thrust).Coast(.35, Drifted(thrust, 0, 0, .1)).Return(.8);
    }

    /// <summary>
    /// The hips are thrown back .35 but the feet get .45 forward on top of that, so they swing .1
    /// ahead of where they were.
    /// </summary>
    protected override Timeline TapBody(Timeline from) => from
        .Coast(.3, Beat(Drifted(Stance, 0, .12, -.35).Turn(Hips, -12).Turn(Head, 16), 8).TurnBoth(m_Wing, yaw: -16)
            .ShiftBoth(m_Leg, 0, .14, .45).TurnBoth(m_Leg.End, -25))
        .Glide(.6, Beat(Drifted(Stance, 0, .04, .08).Turn(Hips, 5), -8))
        .Return(.5);

    // Bows, hand on heart.
    protected override Timeline TapHand(Timeline from) => from
        .Glide(.6, Beat(Drifted(Stance, 0, .08, -.1), -12).Turn(Hips, 8).Turn(Chest, 16).Turn(Head, 16)
            .Put(m_Arm.Left, (-.26, 2.72, .66), flare: 30).Wield(m_Lance, (.35, -.7, .5)))
        .Hold(.45).Return(.7);

    protected override Timeline Show(Timeline from) => from
        .Glide(.7, Folded(Crouch(.1, 20)).Turn(Head, 26).ShiftBoth(m_Leg, 0, .3, 0).Wield(m_Lance, (0, -.3, 1)))
        .Hold(.15)
        .Snap(.65, Beat(Drifted(Stance, 0, .16, 0), 8).TurnBoth(m_Wing, yaw: -10).Turn(Chest, -4).Turn(Head, -10, 10)
            .Put(m_Arm, (1, 2.7, .55)).Wield(m_Lance, (.22, 1, .16)).Put(m_Arm.Left, (-1.3, 2.6, .3)))
        .Hold(.5);

    /// <summary>
    /// Ankles are kept in the robot's space and would stay behind when the hips move, so both get
    /// the same offset. ShiftBoth would not do, as it mirrors x. Wrists need nothing, being kept
    /// relative to the shoulder.
    /// </summary>
    private Pose Drifted(Pose pose, double x, double y, double z) =>
        pose.Move(Hips, x, y, z).Shift(m_Leg, x, y, z).Shift(m_Leg.Left, x, y, z);

    /// <summary>
    /// Adds to the roll that the pose already has. The pinion rides on the wing, so a lift of 10
    /// turns the outer feathers by about 17 in all.
    /// </summary>
    private Pose Beat(Pose pose, double lift) => pose.TurnBoth(m_Wing, roll: lift).TurnBoth(m_Pinion, roll: lift * .7);

    private Pose Folded(Pose pose) => pose.TurnBoth(m_Wing, yaw: 34).TurnBoth(m_Pinion, roll: -34);

    /// <summary>
    /// A side of 1 or -1 flips the sideways numbers. The feet get .16 with the hips and then -.26,
    /// so they trail .1 to the other side. The wings take one roll unmirrored, to tilt as a single
    /// plane.
    /// </summary>
    private Pose Banked(int side) => Drifted(Stance, .16 * side, .1, 0)
        .Turn(Hips, roll: -6 * side).Turn(Head, 0, 26 * side, 5 * side)
        .Shift(m_Leg, -.26 * side, .04, 0).Shift(m_Leg.Left, -.26 * side, .04, 0)
        .Turn(m_Wing, roll: -5 * side).Turn(m_Wing.Left, roll: -5 * side);

    /// <summary>Lifted and turned as a whole: the feet have to be carried round, as they do not follow the hips.</summary>
    private Pose Spun(double yaw, double height)
    {
        // Callers go round in steps of less than half a turn, as Jump does with 120, 240 and 360.
        // Feet are blended in a straight line, so a single step to 360 would leave them where they
        // were.
        var turn = Space.Turn(0, yaw, 0);
        var lifted = Beat(Drifted(Stance, 0, height, 0), -16);
        // The ankles are read from the pose before its turn and carried round the upright axis on
        // which the hips stand. A foot also ignores the turn of its shin, so it needs the yaw
        // itself.
        return new[] { m_Leg, m_Leg.Left }.Aggregate(lifted.Turn(Hips, yaw: yaw), (pose, leg) =>
            pose.Put(leg, Vector3.Transform(lifted.Find(leg.End, Vector3.Zero), turn)).Turn(leg.End, yaw: yaw));
    }
}
