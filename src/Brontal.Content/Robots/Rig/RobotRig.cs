/*
 * Turns a robot model into scene objects. Robot makes the full figure with skeleton, armature,
 * hidden part shells and tap colliders, while Refit makes a single alternative part that has no
 * skeleton of its own. Both send their meshes through Bind, which cuts the bone list down to the
 * bones in use. Robot can turn that list into transforms straight away because AddBones runs
 * first, whereas Refit stores the bone names in a BoneBinder.
 */
namespace Brontal.Content;

/// <summary>Makes of a model the objects that the robot display works with: bones, growing parts and tap targets.</summary>
internal sealed class RobotRig(RobotModel model, Bake bake)
{
    // Bare steel with cyan lamps. The tables' paint replaces it on every part that takes paint.
    private const string FactoryPaint = "0,0.85,1,1^0.8,0.84,0.9,1^0.6,0.4,0,0^0.9,48,0,0^0.55,0.62,0.72,1^1,1,1,0^3^1^0^1";

    // A part that lacks one level still shows its build line.
    private const float GrownBeforeFull = 0.98f;

    public SceneObject Robot()
    {
        var root = new SceneObject(model.Name);
        var bones = AddBones(root);
        var armature = model.DrawArmature();
        AddSkin(root.AddChild("Armature"), armature, bones, Finished());
        foreach (var part in model.Parts)
        {
            // The part's record shows it; until then it is hidden.
            var holder = root.AddChild(part.Name);
            var shell = holder.AddChild("Shell");
            shell.Active = false;
            var blueprint = ShaderRecipe.Material(bake, RobotShaders.Grow);
            // Only these growing shells carry crease edges; the armature and the refits are bound
            // with none.
            var renderer = AddSkin(shell, part.Mesh, bones, blueprint, Creases.Of(part.Mesh));
            shell.Add(new ReplaceMaterils { m_NormalMateril = Finished() });
            var growth = new HumanPartMeshData { m_MeshRenderer = renderer, m_EndValue = GrownBeforeFull };
            holder.Add(new HumanPartBehaviour { m_MeshData = [growth] });
        }

        AddTapTargets(bones);
        root.Add(new HumanBoneManager { m_BoneRoot = bones[0], m_BoneNodes = bones });
        root.Add(RobotAnimator.For(model));
        return root;
    }

    public SceneObject Refit(RobotPart refit)
    {
        var root = new SceneObject(refit.Name);
        var (mesh, carriers) = Bind(refit.Mesh, edges: []);
        // One material instance goes to both the renderer and PartFXMaterils, so a change to it
        // shows in both.
        var paint = Finished();
        root.Add(new SkinnedMeshRenderer { Mesh = mesh, Material = paint });
        root.Add(new BoneBinder { m_BoneNames = [.. carriers.Select(bone => bone.Name)] });
        root.Add(new PartFXMaterils { m_NormalMateril = paint, m_GrowMateril = ShaderRecipe.Material(bake, RobotShaders.Glow) });
        return root;
    }

    /// <summary>
    /// Undoes the rest position first and the rest rotation second, which takes a point from model
    /// space into the bone's space. For an unrotated bone resting at (0, 2, 0), the point (0, 3, 0)
    /// becomes (0, 1, 0).
    /// </summary>
    private static Matrix4x4 BindPose(Bone bone) =>
        Matrix4x4.CreateTranslation(-bone.Rest.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(bone.Rest.Rotation));

    private Material Finished()
    {
        var material = ShaderRecipe.Material(bake, RobotShaders.Body);
        Utils.DeserializeCarPaintSetting(material, FactoryPaint);
        return material;
    }

    private Transform[] AddBones(SceneObject root)
    {
        var placed = new Transform[model.Skeleton.Bones.Count];
        // Parents must come before their children in this list, because a child looks its parent
        // up in placed, where a later bone has no entry yet.
        foreach (var bone in model.Skeleton.Bones)
        {
            var parent = bone.Parent is { } above ? placed[above.Index].Object : root;
            var joint = placed[bone.Index] = parent.AddChild(bone.Name).Transform;
            (joint.LocalPosition, joint.LocalRotation) = (bone.Local.Position, bone.Local.Rotation);
        }

        return placed;
    }

    private SkinnedMeshRenderer AddSkin(SceneObject holder, Mesh drawn, Transform[] bones, Material material, int[]? edges = null)
    {
        var (mesh, carriers) = Bind(drawn, edges ?? []);
        // Picks transforms in the order of carriers, the order that the rewritten vertex indices
        // and the bind poses follow too.
        Transform?[] joints = [.. carriers.Select(bone => bones[bone.Index])];
        return holder.Add(new SkinnedMeshRenderer { Mesh = mesh, Material = material, Bones = joints });
    }

    // A mesh lists only the bones that carry it, which spares posing the whole skeleton for every part.
    private (Mesh Mesh, Bone[] Carriers) Bind(Mesh drawn, int[] edges)
    {
        // The order of first use becomes the new numbering: vertices on bones 7, 7 and 3 give the
        // list [7, 3] and the new indices 0, 0 and 1. Vertices, BindPoses and carriers must all
        // keep this order, or the skin follows the wrong bones.
        var used = drawn.Vertices.Select(vertex => vertex.Bone).Distinct().ToList();
        Bone[] carriers = [.. used.Select(index => model.Skeleton.Bones[index])];
        Vertex[] vertices = [.. drawn.Vertices.Select(vertex => vertex with { Bone = (byte)used.IndexOf(vertex.Bone) })];
        return (new Mesh(vertices, drawn.Triangles) { Edges = edges, BindPoses = [.. carriers.Select(BindPose)] }, carriers);
    }

    /// <summary>
    /// Gives each bone that carries part vertices one box around them, measured in the bone's own
    /// space so that it moves with the bone. Armature and refit meshes are not counted, and a bone
    /// without part vertices gets no collider.
    /// </summary>
    private void AddTapTargets(Transform[] bones)
    {
        var vertices = model.Parts.SelectMany(part => part.Mesh.Vertices);
        foreach (var carried in vertices.GroupBy(vertex => model.Skeleton.Bones[vertex.Bone]))
        {
            var (target, toBone) = (bones[carried.Key.Index].Object, BindPose(carried.Key));
            target.Layer = HumanAnimatorController.ActorLayer;
            var box = Bounds.Around(carried.Select(vertex => Vector3.Transform(vertex.Position, toBone)));
            target.Add(new Collider { Box = box });
            var answer = IsInHand(carried.Key) ? EHumanAnim.ClickHand : EHumanAnim.ClickBody;
            target.Add(new HumanColliderAction { humanAnim = answer });
        }

        // Climbs the parents, so a finger below a bone whose name starts with "Hand" also answers
        // as a hand. The climb ends with false above the root.
        static bool IsInHand(Bone? bone) =>
            bone is not null && (bone.Name.StartsWith("Hand", StringComparison.Ordinal) || IsInHand(bone.Parent));
    }
}
