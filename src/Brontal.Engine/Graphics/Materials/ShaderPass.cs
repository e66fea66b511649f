namespace Brontal.Engine;

/// <summary>One drawing of a mesh, with the GLSL of its fragment stage.</summary>
public readonly record struct ShaderPass(PassKind Kind, string Source);
