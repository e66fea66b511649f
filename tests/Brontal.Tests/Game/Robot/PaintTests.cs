/*
 * Checks how paint texts become material properties and how short number lists become vectors and
 * colours. Two tests run Utils.DeserializeCarPaintSetting on a fresh material and inspect what it
 * then holds. The third calls the two converters directly.
 */
using System.Globalization;

namespace Brontal.Tests;

public sealed class PaintTests
{
    private const string Paint = "1,2,3,4^0,0,0,0^0,0,0,0^0.5,0.25,0,1^0.9,0.4,0.1,1^0,0,0,0^2.5^1^0^0.75";

    /// <summary>
    /// The shader decides which property a field feeds: DrawColor takes the fifth field here,
    /// specularParams and glassColor the fourth. The glass shader needs four fields and ignores
    /// what follows, and the growing shader takes nothing.
    /// </summary>
    [Theory]
    [InlineData("VesmoraShader/car/carMainBody_decal", Paint + "^ignored", "DrawColor", 0.9f, 10)]
    [InlineData("VesmoraShader/car/carNM_rfx", Paint, "specularParams", 0.5f, 10)]
    [InlineData("VesmoraShader/UNLIT/carglass_cube", "1,2,3,4^0,0,0,0^0,0,0,0^0.5,0.25,0,1^anything", "glassColor", 0.5f, 4)]
    [InlineData(RobotShaders.Grow, "anything", "DrawColor", 0, 0)]
    public void FieldsReadAlikeInAnyCulture(string shader, string text, string name, float red, int count) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var material = new Material(new Shader(shader));
        var culture = CultureInfo.CurrentCulture;

        // German uses the comma as its decimal sign, so parsing by the current culture would not
        // give 0.9 for "0.9".
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Utils.DeserializeCarPaintSetting(material, text);
        CultureInfo.CurrentCulture = culture;

        Assert.Equal((red, count), (material.GetVector(name).X, material.Vectors.Count + material.Floats.Count));
    });

    [Fact]
    public void ABadTextIsLoggedAndChangesNothing() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var material = new Material(new Shader(RobotShaders.Body));

        string[] garbled = [Paint.Replace("2.5", "many"), Paint.Replace("0.4,0.1", "0.4"), Paint.Replace("0.75", "NaN")];
        foreach (var text in (string[])["", Paint[..^5], .. garbled])
        {
            Utils.DeserializeCarPaintSetting(material, text);
            engine.ExpectError("格式错误");
        }

        // In some of the texts the fault lies behind valid vectors, so an empty collection shows
        // that the text is checked before any vector is written.
        Assert.Empty(material.Vectors);
    });

    [Theory]
    [InlineData(null)]
    [InlineData("1,2,3")]
    [InlineData("1,2,3,4,5")]
    public void AnythingButFourNumbersIsZeroOrOpaqueBlack(string? text) =>
        Assert.Equal((Vector4.Zero, Color.Black), (Utils.StringToVector4(text), Utils.StringToColor(text)));
}
