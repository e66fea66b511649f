namespace Brontal.Engine;

/// <summary>One drawing of a mesh, in GLSL.</summary>
/// <param name="Kind">When and how it draws.</param>
/// <param name="Source">The fragment stage.</param>
/// <param name="Lighting">Defines light(), which a graphics card runs per pixel and a processor per vertex.</param>
public readonly record struct ShaderPass(PassKind Kind, string Source, string Lighting = "");
