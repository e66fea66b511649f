/*
 * Turns each symbol element of an SVG sheet into a bitmap at the scale of the atlas. Draw lays the
 * symbols out in one document, renders that to a single picture and cuts a bitmap from it for
 * each. Paths come from Bake.Current, so Draw must run on a thread that is making an asset.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Brontal.Content;

/// <summary>Draws the symbols of a file in content/icons, each of which may use the shapes of Shapes.svg.</summary>
public static class IconSheet
{
    // Enough for a window 1440 pixels wide.
    private const float PixelsPerUnit = 1.25f;

    private static readonly XNamespace s_Svg = "http://www.w3.org/2000/svg";

    public static IEnumerable<SpriteSource> Draw(string sheet)
    {
        var source = Load(sheet);
        var symbols = source.Elements(s_Svg + "symbol").Select(symbol => new Symbol(symbol)).ToArray();

        // One document for the whole sheet, with the symbols far apart in a row, is much quicker to load than one each.
        var pitch = symbols.Max(symbol => symbol.Pixels.Width) * 2;
        // The pitch is twice the widest symbol, so with widths of 40 and 60 pixels the second
        // starts at 120, and a slight overhang stays out of its neighbour's cut. The sheet's own
        // attributes go on the group, where the symbols inherit them.
        var document = new XElement(
            s_Svg + "svg",
            new XAttribute("width", pitch * symbols.Length),
            new XAttribute("height", symbols.Max(symbol => symbol.Pixels.Height)),
            Load("Shapes").Elements(),
            source.Elements(s_Svg + "defs"),
            new XElement(
                s_Svg + "g",
                source.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration),
                symbols.Select((symbol, index) => symbol.PlacedAt(index * pitch))));
        using var svg = new SKSvg();
        var picture = svg.FromSvg(document.ToString()) ?? throw new ContentException(PathOf(sheet), "it cannot be drawn");

        // The array is filled here because svg owns the picture and disposes of it on return.
        return [.. symbols.Select((symbol, index) =>
            new SpriteSource(symbol.Name, Cut(picture, index * pitch, symbol.Pixels), PixelsPerUnit))];
    }

    private static string PathOf(string sheet) => Bake.Current.Source($"icons/{sheet}.svg");

    private static XElement Load(string sheet)
    {
        try
        {
            return XElement.Load(PathOf(sheet));
        }
        catch (XmlException fault)
        {
            throw new ContentException(PathOf(sheet), fault.Message, fault.LineNumber);
        }
    }

    private static SKBitmap Cut(SKPicture picture, int left, SKSizeI size)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture, -left, 0);
        return bitmap;
    }

    private sealed class Symbol(XElement element)
    {
        private readonly float[] m_ViewBox = [.. ((string)element.Attribute("viewBox")!).Split(' ').Select(XmlConvert.ToSingle)];

        public string Name => (string)element.Attribute("id")!;

        public SKSizeI Pixels => new((int)MathF.Round(m_ViewBox[2] * Scale), (int)MathF.Round(m_ViewBox[3] * Scale));

        /// <summary>
        /// A width of 32 and a viewBox of "0 0 64 48" give 32 * 1.25 / 64 = 0.625, hence 40 by 30
        /// pixels.
        /// </summary>
        private float Scale => (float)element.Attribute("width")! * PixelsPerUnit / m_ViewBox[2];

        /// <summary>
        /// The scale applies before the translation, so left stays in pixels. Invariant formatting
        /// keeps a decimal comma out of the transform.
        /// </summary>
        public XElement PlacedAt(int left) => new(
            s_Svg + "g",
            new XAttribute("transform", FormattableString.Invariant($"translate({left}) scale({Scale})")),
            element.Elements());
    }
}
