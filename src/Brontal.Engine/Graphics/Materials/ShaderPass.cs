namespace Brontal.Engine;

/// <summary>One drawing of a mesh, in GLSL.</summary>
/// <param name="Kind">When and how it draws.</param>
/// <param name="Source">The fragment stage.</param>
/// <param name="Lighting">Defines light(), which a graphics card runs per pixel and a processor per vertex.</param>
/// <param name="Cut">
/// Defines kept() for the vertex stage: a face is drawn only where it is at least zero, and cut where it crosses zero, so
/// that what the fragment stage would throw away is never filled in. Empty keeps the whole mesh.
/// </param>
public readonly record struct ShaderPass(PassKind Kind, string Source, string Lighting = "", string Cut = "");
