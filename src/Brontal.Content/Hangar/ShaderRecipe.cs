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

    private static readonly Dictionary<string, (PassKind Kind, string File)[]> s_Passes = new()
    {
        [RobotShaders.Body] = [(PassKind.Shadow, "shadow"), (PassKind.Solid, "painted")],
        [RobotShaders.Grow] =
        [
            (PassKind.Shadow, "growing-shadow"), (PassKind.Hollow, "growing"),
            (PassKind.Translucent, "blueprint"), (PassKind.Edges, "blueprint-edges"),
        ],
        [RobotShaders.Glow] = [(PassKind.Translucent, "glow")],
        [Sky] = [(PassKind.Solid, "sky")],
        [Scenery] = [(PassKind.Solid, "scenery")],
        [Halo] = [(PassKind.Translucent, "halo")],
        [Turntable] = [(PassKind.Solid, "turntable")],
        [Fanfare] = [(PassKind.Translucent, "fanfare")],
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
            bake.AddBuiltIn(Key(name), () => new Shader(name, [.. passes.Select(pass => Pass(bake, pass.Kind, pass.File))]));
    }

    private static string Key(string shader) => $"shader/{shader}";

    private static ShaderPass Pass(Bake bake, PassKind kind, string file) =>
        new(kind, Read(bake, $"{file}.frag"),
            File.Exists(bake.Source($"shaders/{file}.light")) ? Read(bake, $"{file}.light") : "");

    private static string Read(Bake bake, string file) =>
        Include.Replace(File.ReadAllText(bake.Source($"shaders/{file}")), line => Read(bake, line.Groups[1].Value));
}
