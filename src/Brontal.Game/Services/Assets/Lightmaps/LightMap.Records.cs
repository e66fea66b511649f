namespace VodoRizi.Runtime;

/// <summary>Bare twins of the <see cref="Lightmap"/> records, which no component reads.</summary>
public static class LightMap
{
    /// <inheritdoc cref="Lightmap.RendererInfo"/>
    public readonly record struct RendererInfo(Renderer? renderer, int LightmapIndex, Vector4 LightmapOffsetScale);

    /// <summary>A setting without any values.</summary>
    public sealed class SettingProperty;
}
