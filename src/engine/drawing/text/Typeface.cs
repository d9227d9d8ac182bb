/*
 * Loads a font once for each file name and lends it out at the size asked for.
 */
using SkiaSharp;

namespace Wallop.Engine;

/// <summary>The game's one lettering.</summary>
public static class Typeface
{
    [Lasting]
    private static readonly Dictionary<string, SKFont> Loaded = [];

    /// <summary>The font's file under the assets.</summary>
    public static string File { get; set; } = "Fonts/LilitaOne.ttf";

    public static Color OutlineColor { get; set; } = Color.Black;

    internal static SKFont AtSize(float size)
    {
        if (!Loaded.TryGetValue(File, out var font))
        {
            var face = SKTypeface.FromFile(Assets.FileOf(File));
            Loaded[File] = font = new SKFont(face) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        }
        // One font object serves all sizes, so a caller must use it before the next call changes
        // its size.
        font.Size = size;
        return font;
    }
}
