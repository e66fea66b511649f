namespace Brontal.Engine;

/// <summary>What the graphics driver says of itself, and how the renderer uses it.</summary>
public sealed record GraphicsReport
{
    public required string Kind { get; init; }

    public required string Vendor { get; init; }

    public required string Version { get; init; }

    /// <summary>The version of the shading language, times ten.</summary>
    public required int ShaderLevel { get; init; }

    public required int MaxTextureSize { get; init; }

    public required int MaxCubemapSize { get; init; }

    public required int RenderTargetCount { get; init; }

    public required IReadOnlySet<string> Extensions { get; init; }

    public required int SwapInterval { get; init; }

    public required int Samples { get; init; }

    public required int ShadowMapSize { get; init; }

    public required bool SoftShadows { get; init; }
}
