using System.Text.RegularExpressions;

namespace Brontal.Content;

/// <summary>The shaders of the robots and the hangar, put together from the files of content/shaders.</summary>
internal sealed partial class ShaderRecipe : IRecipe
{
    public const string Sky = "Hangar/Sky";
    public const string Scenery = "Hangar/Scenery";
    public const string Halo = "Hangar/Halo";
    public const string Turntable = "Hangar/Turntable";
    public const string Fanfare = "Hangar/Fanfare";

    // A pass may be cut to a share of its mesh, by the file of that name with the extension .cut: a part under
    // construction is solid, and casts its shadow, only up to its build line, and a blueprint above it.
    private static readonly Dictionary<string, (PassKind Kind, string File, string? Cut)[]> s_Passes = new()
    {
        [RobotShaders.Body] = [(PassKind.Shadow, "shadow", null), (PassKind.Solid, "painted", null)],
        [RobotShaders.Grow] =
        [
            (PassKind.Shadow, "shadow", "built"), (PassKind.Hollow, "growing", "built"),
            (PassKind.Translucent, "blueprint", "unbuilt"), (PassKind.Edges, "blueprint-edges", "unbuilt"),
        ],
        [RobotShaders.Glow] = [(PassKind.Translucent, "glow", null)],
        [Sky] = [(PassKind.Solid, "sky", null)],
        [Scenery] = [(PassKind.Solid, "scenery", null)],
        [Halo] = [(PassKind.Translucent, "halo", null)],
        [Turntable] = [(PassKind.Solid, "turntable", null)],
        [Fanfare] = [(PassKind.Translucent, "fanfare", null)],
    };

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include { get; }

    /// <summary>A new material of the shader with that name.</summary>
    public static Material Material(Bake bake, string shader, Color color = default, Color tint = default)
    {
        var material = new Material(bake.Get<Shader>(Key(shader)));
        material.SetColor(RobotShaders.Color, color);
        material.SetColor(RobotShaders.TintColor, tint);
        return material;
    }

    public void Declare(Bake bake)
    {
        foreach (var (name, passes) in s_Passes)
            bake.AddBuiltIn(Key(name), () => new Shader(name, [.. passes.Select(pass => Pass(bake, pass.Kind, pass.File, pass.Cut))]));
    }

    private static string Key(string shader) => $"shader/{shader}";

    private static ShaderPass Pass(Bake bake, PassKind kind, string file, string? cut) =>
        new(kind, Read(bake, $"{file}.frag"),
            File.Exists(bake.Source($"shaders/{file}.light")) ? Read(bake, $"{file}.light") : "",
            cut is null ? "" : Read(bake, $"{cut}.cut"));

    private static string Read(Bake bake, string file) =>
        Include.Replace(File.ReadAllText(bake.Source($"shaders/{file}")), line => Read(bake, line.Groups[1].Value));
}
