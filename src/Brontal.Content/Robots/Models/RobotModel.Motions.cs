namespace Brontal.Content;

public abstract partial class RobotModel
{
    /// <summary>The pose in which its show ends.</summary>
    public Pose Triumph => Show(new Timeline(Stance)).Last;

    /// <summary>How the robot stands when it does nothing.</summary>
    protected abstract Pose Stance { get; }

    protected Pose Rest => new(Skeleton);

    public MotionClip Animate(RobotMotion motion)
    {
        Func<Timeline, Timeline> play = motion switch
        {
            RobotMotion.Stance => Breathe,
            RobotMotion.IdleA => IdleA,
            RobotMotion.IdleB => IdleB,
            RobotMotion.Jump => Jump,
            RobotMotion.Attack => Attack,
            RobotMotion.TapBody => TapBody,
            RobotMotion.TapHand => TapHand,
            RobotMotion.Show => Show,
            _ => throw new ArgumentOutOfRangeException(nameof(motion)),
        };
        return play(new Timeline(Stance)).ToClip(Skeleton, loops: motion == RobotMotion.Stance);
    }

    protected abstract Timeline Breathe(Timeline from);

    protected abstract Timeline IdleA(Timeline from);

    protected abstract Timeline IdleB(Timeline from);

    protected abstract Timeline Jump(Timeline from);

    protected abstract Timeline Attack(Timeline from);

    protected abstract Timeline TapBody(Timeline from);

    protected abstract Timeline TapHand(Timeline from);

    protected abstract Timeline Show(Timeline from);

    /// <summary>The stance with the hips lowered, the back bent and the eyes still level.</summary>
    protected Pose Crouch(double depth, double lean) =>
        Stance.Move(Hips, 0, -depth, -depth * .3).Turn(Hips, lean * .4).Turn(Chest, lean * .6).Turn(Head, -lean * .6);

    /// <summary>The stance with the head turned, and the chest following a little.</summary>
    protected Pose Glance(double yaw, double pitch = 0) =>
        Stance.Move(Hips, yaw * .001, -.01, 0).Turn(Chest, pitch * .2, yaw * .3).Turn(Head, pitch * .8, yaw * .7);

    /// <summary>A pose lifted off the floor, with the feet drawn up by <paramref name="tuck"/> and the toes hanging.</summary>
    protected Pose Airborne(Pose pose, double height, double tuck) => Skeleton.Limbs.Where(limb => limb.IsLeg).Aggregate(
        pose.Move(Hips, 0, height, 0), (lifted, leg) => lifted.Shift(leg, 0, height + tuck, 0).Turn(leg.End, 18));
}
