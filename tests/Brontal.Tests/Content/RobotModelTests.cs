/*
 * Checks the shape and motion of the robot models by calculation, and their part icons by
 * rendering them. Seats samples a clip at one time and chains the bones' local poses into places
 * in the robot's space. Points carries the mesh vertices along with those seats, and Moments
 * repeats Seats over a whole clip. The stance at time 0 is the pose that clips are compared with.
 */
using Brontal.Content;

namespace Brontal.Tests;

public sealed class RobotModelTests
{
    private const int MaxTriangles = 14_000, MaxBones = 48, MomentsPerClip = 24;
    private const float Slack = .012f;

    public static TheoryData<string> Robots => ["Foreman", "Strider", "Bulwark", "Mantis", "Tempest", "Brontal"];

    [Theory]
    [MemberData(nameof(Robots))]
    public void ARobotHasTwelvePartsWithinItsBudgetAndFitsTheHall(string name)
    {
        var robot = Model(name);
        Assert.Equal(12, robot.Parts.Select(part => part.Name).Distinct().Count());
        // Seats finds a bone's track by name, so two bones must not share one.
        Assert.Distinct(robot.Skeleton.Bones.Select(bone => bone.Name));
        Assert.InRange(robot.Skeleton.Bones.Count, 1, MaxBones);

        // The triangle budget covers the armature and the parts but not the refits, which Points
        // does include when it measures size.
        Mesh[] meshes = [robot.DrawArmature(), .. robot.Parts.Select(part => part.Mesh)];
        Assert.InRange(meshes.Sum(mesh => mesh.Triangles.Length / 3), 1, MaxTriangles);
        // The negated comparison also catches a normal of NaN, for which each comparison is false.
        Assert.DoesNotContain(meshes.SelectMany(mesh => mesh.Vertices),
            vertex => !(Math.Abs(vertex.Normal.Length() - 1) < Slack));

        var points = Points(robot, Seats(robot, robot.Animate(RobotMotion.Stance), 0)).ToArray();
        Assert.InRange(points.Max(point => point.Y), 3.9, 4.4);
        Assert.InRange(points.Min(point => point.Y), -Slack, .1);
        // Dropping Y leaves the distance from the upright axis: a point at (1.2, 3, 1.6) counts as
        // 2.
        Assert.InRange(points.Max(point => (point with { Y = 0 }).Length()), 1, 2.05);
    }

    [Theory]
    [MemberData(nameof(Robots))]
    public void ClipsStartAndEndInTheStanceAndStayAboveTheFloor(string name)
    {
        var robot = Model(name);
        var stance = Seats(robot, robot.Animate(RobotMotion.Stance), 0);
        Assert.All(Enum.GetValues<RobotMotion>(), motion =>
        {
            var clip = robot.Animate(motion);
            var moments = Moments(robot, clip);
            Assert.True(IsStance(moments[0]));
            // Show must end away from the stance; the other motions must return to it.
            Assert.Equal(motion != RobotMotion.Show, IsStance(moments[^1]));
            // Without this a clip that never moves would pass. It holds for the Stance clip too.
            Assert.Contains(moments, seats => !IsStance(seats));
            // The minimum is taken over the whole clip, so a robot may leave the floor for a while
            // but must come near it at some moment.
            Assert.InRange(moments.SelectMany(seats => Points(robot, seats)).Min(point => point.Y), -Slack, .1);
        });

        // Compares where each bone carries a point away from its origin, so that a turn shows as
        // well as a shift.
        bool IsStance(Seat[] seats) =>
            seats.Zip(stance, (a, b) => Vector3.Distance(a.Outward(Vector3.One), b.Outward(Vector3.One))).Max() < Slack;
    }

    [Fact]
    public void FeetStayPlantedWhileTheBodyLunges()
    {
        Assert.All(RobotModel.All.Where(robot => robot is not TempestModel), robot =>
        {
            var moments = Moments(robot, robot.Animate(RobotMotion.Attack));
            // The bounds enclose a foot's whole path, so a foot that slides and comes back is
            // caught as well.
            foreach (var foot in robot.Skeleton.Limbs.Where(limb => limb.IsLeg).Select(leg => leg.End.Index))
                Assert.InRange(Bounds.Around(moments.Select(seats => seats[foot].Outward(Vector3.UnitZ))).Size.Length(),
                    0, 2 * Slack);
        });
    }

    [Fact]
    public void EveryIconFillsItsSquare()
    {
        var livery = new Livery(Vector3.One, Vector3.One, Vector3.One);
        Assert.All(RobotModel.All.SelectMany(robot => robot.Parts.Concat(robot.Refits)), part =>
        {
            using var icon = PartIcon.Of(part, livery, pixels: 32);
            // Mean alpha is the share of the square that is covered: an empty icon gives 0 and a
            // solid one 1, and both fail.
            Assert.InRange(icon.Pixels.Average(pixel => pixel.Alpha / 255.0), .09, .8);
        });
    }

    private static RobotModel Model(string name) => RobotModel.All.Single(robot => robot.Name == name);

    /// <summary>
    /// Both ends are sampled, so 24 steps give 25 moments; in a clip of length 2, moment 12 lies at
    /// 1.
    /// </summary>
    private static Seat[][] Moments(RobotModel robot, MotionClip clip) =>
        [.. Enumerable.Range(0, MomentsPerClip + 1).Select(moment => Seats(robot, clip, clip.Length * moment / MomentsPerClip))];

    /// <summary>Plays the baked keys as the animator does.</summary>
    private static Seat[] Seats(RobotModel robot, MotionClip clip, float time)
    {
        var seats = new Seat[robot.Skeleton.Bones.Count];
        foreach (var bone in robot.Skeleton.Bones)
        {
            var key = clip.Tracks.Single(track => track.Bone == bone.Name).Sample(time);
            var local = new Seat(bone.Local.Position + key.Offset, bone.Local.Rotation * key.Turn);
            // Reads the parent's seat from the same array, so the skeleton must list each parent
            // before its children.
            seats[bone.Index] = bone.Parent is { } parent ? seats[parent.Index].Outward(local) : local;
        }

        return seats;
    }

    /// <summary>
    /// Rest.Inward takes a vertex from the model's space into that of its bone, and the seat takes
    /// it back out to where the bone now is.
    /// </summary>
    private static IEnumerable<Vector3> Points(RobotModel robot, Seat[] seats) => robot.Parts.Concat(robot.Refits)
        .SelectMany(part => part.Mesh.Vertices)
        .Select(vertex => seats[vertex.Bone].Outward(robot.Skeleton.Bones[vertex.Bone].Rest.Inward(vertex.Position)));
}
