namespace Brontal.Engine;

/// <summary>Runs a number of the object's material from 0 to 1, each time the object is switched on.</summary>
public sealed class MaterialAnimation : Component
{
    private Material? m_Material;
    private float m_Time;

    [Baked]
    public string Property { get; set; } = "";

    [Baked]
    public float Seconds { get; set; } = 1;

    protected override void OnCreate() => m_Material = Get<Renderer>()?.OwnMaterial();

    protected override void OnEnable() => Show(0);

    protected override void OnUpdate() => Show(m_Time + Clock.DeltaTime);

    private void Show(float time)
    {
        m_Time = time;
        m_Material?.SetFloat(Property, Math.Min(time / Seconds, 1));
    }
}
