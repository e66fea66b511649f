namespace VodoRizi.Runtime;

/// <summary>Merges the skinned meshes under its object into one when it starts, so that they are drawn in one go.</summary>
public sealed class HumanCombineMesher : Component
{
    private Mesh? m_Combined;

    public Transform Combine(Transform root)
    {
        var start = Clock.Elapsed;
        var sources = root.Object.GetAllInChildren<SkinnedMeshRenderer>()
            .Where(each => each is { Object.ActiveInScene: true, Mesh: not null })
            .ToArray();
        Transform?[] bones = [.. sources.SelectMany(source => source.Bones)];
        var material = sources.FirstOrDefault()?.Material?.Copy();
        var mesh = Mesh.Combine(sources.Select(source => source.Mesh).OfType<Mesh>());

        // The result is shown on this object, so that one stays on.
        foreach (var source in sources.Where(each => each.Object != Object))
            source.Object.Active = false;

        var result = Get<SkinnedMeshRenderer>() ?? Object.Add<SkinnedMeshRenderer>();
        m_Combined?.Unload();
        (result.Mesh, result.Bones, result.Material) = (m_Combined = mesh, bones, material);
        Log.Info(FormattableString.Invariant($"combine mesh takes : {(Clock.Elapsed - start).TotalMilliseconds}ms"));
        return root;
    }

    protected override void OnStart() => Combine(Transform);

    protected override void OnDestroy() => m_Combined?.Unload();
}
