/*
 * Turns paint texts into numbers and writes them to material properties. The shader's name picks
 * the list of fields, the text's fields are matched to it by position, and Numbers checks them
 * before anything is written. StringToVector4 and StringToColor use the same check for single
 * values, but fall back to a default where a paint is refused.
 */
using System.Globalization;

namespace VodoRizi.Runtime;

/// <summary>Reads the paint texts of the tables: fields separated by "^", each one number or four with commas between.</summary>
public static class Utils
{
    private static readonly Field[] s_BodyFields =
    [
        new("AreaPara"), new("AreaColor"), new("reflectionParams"), new("specularParams"), new("DrawColor"), new("DrawAddColor"),
        new("DrawAddColorFalloff", 1), new("ambientIntensity", 1), new("dirtAmount", 1), new("decalAmbientIntensity", 1),
    ];

    /// <summary>
    /// The fourth text goes to glassColor here but to specularParams in the body list, so the order
    /// of both lists is part of the text format.
    /// </summary>
    private static readonly Field[] s_GlassFields = [.. s_BodyFields[..3], new("glassColor")];

    private static readonly Dictionary<string, Field[]> s_FieldsByShader = new()
    {
        [RobotShaders.Body] = s_BodyFields,
        ["VesmoraShader/car/carMainBody_decal_rfx"] = s_BodyFields,
        ["VesmoraShader/car/carMainBody_decal_cube"] = s_BodyFields,
        ["VesmoraShader/car/carNM"] = s_BodyFields,
        ["VesmoraShader/car/carNM_rfx"] = s_BodyFields,
        ["VesmoraShader/car/carNM_cube"] = s_BodyFields,
        ["VesmoraShader/UNLIT/carglass"] = s_GlassFields,
        ["VesmoraShader/UNLIT/carglass_rfx"] = s_GlassFields,
        ["VesmoraShader/UNLIT/carglass_cube"] = s_GlassFields,
    };

    /// <summary>Paints a material whose shader takes paint. A short or malformed text is logged and changes nothing.</summary>
    public static void DeserializeCarPaintSetting(Material? material, string colorConfig)
    {
        if (material?.Shader is not { } shader || !s_FieldsByShader.TryGetValue(shader.Name, out var fields))
            return;

        // A field that fails to parse is dropped, which makes the count short, so values shifted
        // by the gap never get past the check below. Texts beyond the list are ignored: glass
        // reads only the first four.
        var values = fields.Zip(colorConfig.Split('^'), (each, text) => Numbers(text, each.Count)).OfType<float[]>().ToArray();
        if (values.Length < fields.Length)
        {
            GameEntry.Logger.Error("涂装配置 {0} 格式错误", colorConfig);
            return;
        }

        foreach (var (each, numbers) in fields.Zip(values))
        {
            if (numbers is [var single])
                material.SetFloat(each.Property, single);
            else
                material.SetVector(each.Property, new Vector4(numbers));
        }
    }

    /// <summary>Zero for anything but four numbers.</summary>
    public static Vector4 StringToVector4(string? v4String) =>
        Numbers(v4String, 4) is { } numbers ? new Vector4(numbers) : Vector4.Zero;

    /// <summary>Opaque black for anything but four numbers.</summary>
    public static Color StringToColor(string? colorString) =>
        Numbers(colorString, 4) is [var r, var g, var b, var a] ? new Color(r, g, b, a) : Color.Black;

    private static float[]? Numbers(string? text, int count)
    {
        // A part that is no number becomes NaN, and the finite check then rejects the whole text:
        // "1,2,x,4" gives null, as do a null text and "1,2,3" when four are asked for. The
        // invariant culture keeps the point as decimal sign whatever the device's language.
        var numbers = Array.ConvertAll(
            text?.Split(',') ?? [],
            part => float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return numbers.Length == count && Array.TrueForAll(numbers, float.IsFinite) ? numbers : null;
    }

    private sealed record Field(string Property, int Count = 4);
}
