namespace Brontal.Content;

/// <summary>The drawing of one robot: its bones, its parts and how it moves. It stands on y = 0 and faces along z.</summary>
public abstract partial class RobotModel
{
    protected const Finish Paint = Finish.Paint, Trim = Finish.Trim, Frame = Finish.Frame;
    protected const Finish Steel = Finish.Steel, Glow = Finish.Glow;

    private readonly Lazy<RobotPart[]> m_Parts;
    private readonly Lazy<RobotPart[]> m_Refits;

    protected RobotModel(Spot hips, Spot chest, Spot head)
    {
        Hips = Skeleton.Single("Hips", null, hips);
        Chest = Skeleton.Single("Chest", Hips, chest);
        Head = Skeleton.Single("Head", Chest, head);
        m_Parts = new Lazy<RobotPart[]>(DrawParts);
        m_Refits = new Lazy<RobotPart[]>(DrawRefits);
    }

    /// <summary>Every robot of this project. Each is drawn once, when it is first asked for its parts.</summary>
    public static IReadOnlyList<RobotModel> All { get; } = [.. Bake.Instances<RobotModel>()];

    /// <summary>The name in the Role table's ModelPath.</summary>
    public string Name => GetType().Name[..^"Model".Length];

    public Skeleton Skeleton { get; } = new();

    /// <summary>In the order in which they are built.</summary>
    public IReadOnlyList<RobotPart> Parts => m_Parts.Value;

    /// <summary>The parts that can replace one of its own, under their names in the Remould table.</summary>
    public IReadOnlyList<RobotPart> Refits => m_Refits.Value;

    protected Bone Hips { get; }

    protected Bone Chest { get; }

    protected Bone Head { get; }

    protected abstract RobotPart[] DrawParts();

    protected virtual RobotPart[] DrawRefits() => [];

    /// <summary>A weapon that is drawn upright, with its edge ahead, and held so that it points along the bone's front.</summary>
    protected static RobotPart Weapon(string name, Bone grip, Solid upright) =>
        new(name, grip.Holds(upright.Forward())) { Display = upright.Turned(yaw: -45) };
}
