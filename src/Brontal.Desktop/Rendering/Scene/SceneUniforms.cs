/*
 * Gathers the camera, up to three lights, ambient colours and fog into one block of bytes.
 * SceneRenderer uploads it at each draw and hashes the same bytes into its fingerprints, so a
 * change to any value here has both the backdrop and the actors drawn again.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brontal.Desktop;

/// <summary>The camera and the lighting of a frame, laid out as the block Scene of the shaders.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct SceneUniforms
{
    public const uint BindingPoint = 0;

    /// <summary>
    /// Must equal the length of the inline arrays below; lights past the third are left out.
    /// </summary>
    private const int LightCount = 3;

    /// <summary>
    /// Order and types must match the shaders' block; whole vectors of 16 bytes leave no padding
    /// between fields.
    /// </summary>
    public Matrix4x4 ViewProjection;
    public Matrix4x4 ShadowProjection;
    public Vector4 Eye;
    public InlineArray3<Vector4> LightDirection;
    public InlineArray3<Vector4> LightColor;
    public Vector4 AmbientSky;
    public Vector4 AmbientEquator;
    public Vector4 AmbientGround;
    public Vector4 FogColor;
    public Vector4 Fog;

    public static SceneUniforms Of(Camera camera)
    {
        var flat = Lighting.AmbientMode == AmbientMode.Flat;
        var lights = DirectionalLight.Running;
        var scene = new SceneUniforms
        {
            ViewProjection = camera.ViewProjection,
            ShadowProjection = lights.Count > 0 ? SeenFrom(lights[0]) : Matrix4x4.Identity,
            Eye = new Vector4(camera.Transform.Position, 1),
            AmbientSky = ToLight(flat ? Lighting.AmbientColor : Lighting.SkyColor),
            AmbientEquator = ToLight(flat ? Lighting.AmbientColor : Lighting.EquatorColor),
            AmbientGround = ToLight(flat ? Lighting.AmbientColor : Lighting.GroundColor),
            FogColor = Lighting.FogColor.ToVector(),
            Fog = FogTerms(),
        };
        for (var i = 0; i < LightCount; i++)
        {
            // Points towards the light; an empty slot gets a unit vector and no colour, so it adds
            // nothing.
            scene.LightDirection[i] = i < lights.Count ? new Vector4(-lights[i].Direction, 0) : Vector4.UnitY;
            scene.LightColor[i] = i < lights.Count ? ToLight(lights[i].Color) * lights[i].Intensity : Vector4.Zero;
        }

        return scene;
    }

    /// <summary>
    /// Squaring approximates the step from display to linear values: 0.5 becomes 0.25.
    /// </summary>
    private static Vector4 ToLight(Color color) => (color * color).ToVector();

    private static Matrix4x4 SeenFrom(DirectionalLight light)
    {
        var radius = light.ShadowRadius;
        Matrix4x4.Invert(light.Transform.LocalToWorld, out var view);
        // The near plane lies behind the light, so casters there count too: radius 5 spans depths
        // -10 to 10.
        return view * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -2 * radius, 2 * radius);
    }

    private static Vector4 FogTerms()
    {
        // Keeps the divisions below finite when start and end coincide.
        var depth = Math.Max(Lighting.FogEnd - Lighting.FogStart, 1e-3f);
        // For linear fog, X * distance + Y falls from 1 to 0: start 10 and end 30 give -0.05 and
        // 1.5.
        return (Lighting.UseFog, Lighting.FogMode) switch
        {
            (false, _) => Vector4.UnitY,
            (_, FogMode.Linear) => new Vector4(-1 / depth, Lighting.FogEnd / depth, 0, 0),
            (_, FogMode.Exponential) => new Vector4(0, 1, Lighting.FogDensity, 0),
            _ => new Vector4(0, 1, 0, Lighting.FogDensity * Lighting.FogDensity),
        };
    }
}
