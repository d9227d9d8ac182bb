using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Wallop.Engine;

/// <summary>An SVG file. With <c>data-slice="left top right bottom"</c> on its root it stretches as a nine-slice.</summary>
internal sealed partial class VectorPicture : ScalablePicture
{
    // The SVG reader keeps shared tables that two threads must not fill at once.
    private static readonly Lock Reading = new();

    private readonly Lazy<SKPicture> drawing;

    public VectorPicture(string name, string file) : base(name)
    {
        // The size comes from the root tag alone, so that laying out a scene parses no outlines.
        string root = RootTag().Match(File.ReadAllText(file)).Value;
        Size = Numbers(root, "width") is [var width] && Numbers(root, "height") is [var height]
            ? new Vector2(width, height)
            : throw new InvalidDataException($"{name} has no width and height.");
        Slices = Numbers(root, "data-slice") is { Length: 4 } edges ? new Vector4(edges) : Vector4.Zero;
        drawing = new(() => Read(file));
    }

    public override Vector2 Size { get; }

    private protected override Vector4 Slices { get; }

    public Texture ToTexture()
    {
        using var image = Rasterise(1);
        return new Texture(Name, image);
    }

    internal override void Prepare() => _ = drawing.Value;

    private protected override void Paint(SKCanvas canvas) => canvas.DrawPicture(drawing.Value);

    private static SKPicture Read(string file)
    {
        // Only the recorded drawing is kept: the document it came from is far larger.
        lock (Reading)
            return new SKSvg().Load(file) ?? throw new InvalidDataException($"{file} is not a picture.");
    }

    private static float[] Numbers(string tag, string attribute)
    {
        int start = tag.IndexOf($" {attribute}=\"", StringComparison.Ordinal);
        string value = start < 0 ? "" : tag[start..].Split('"')[1];
        return [.. value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(text => float.Parse(text, CultureInfo.InvariantCulture))];
    }

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootTag();
}
