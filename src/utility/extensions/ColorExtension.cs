using System.Globalization;

namespace Extensions.Colors;

/// <summary>Colours from text, and their opposites.</summary>
public static class ColorExtension
{
    /// <summary>Reads RRGGBB or RRGGBBAA. Anything else is white.</summary>
    public static Color Hex(string hex)
    {
        if (hex.Length is not (6 or 8))
        {
            EditorDebug.Log("hex length: " + hex.Length);
            EditorDebug.Log("hex % 2 == " + hex.Length % 2);
            return Color.White;
        }
        if (!hex.All(char.IsAsciiHexDigit))
            return Color.White;

        uint rgba = uint.Parse(hex.PadRight(8, 'F'), NumberStyles.HexNumber);
        return Color.Rgb(rgba >> 8).WithAlpha((rgba & 255) / 255f);
    }

    /// <summary>A colour is a value, so this leaves the caller's unchanged.</summary>
    public static void Hex(this Color color, string hex) => Hex(hex);

    public static Color Inverse(this Color color) => color.Inverse(color.A);

    public static Color Inverse(this Color color, float alpha) => new(1 - color.R, 1 - color.G, 1 - color.B, alpha);
}
