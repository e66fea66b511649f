namespace Brontal.Engine;

/// <summary>When and how a pass of a shader draws.</summary>
public enum PassKind
{
    /// <summary>The depth of the faces, as the shadow-casting light sees them.</summary>
    Shadow,

    /// <summary>The outer faces, which hide what is behind them.</summary>
    Solid,

    /// <summary>As <see cref="Solid"/>, with the inner faces too.</summary>
    Hollow,

    /// <summary>The outer faces, blended over everything solid.</summary>
    Translucent,

    /// <summary>The mesh's edges, blended last.</summary>
    Edges,
}
