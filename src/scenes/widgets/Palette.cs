/*
 * Holds the colours shared by widgets and effects, each made once from a red, green and blue hex
 * number.
 */
namespace Wallop.Scenes;

/// <summary>The game's colours.</summary>
internal static class Palette
{
    /// <summary>
    /// Also outlines the plates and tints the veil, so a change here reaches both.
    /// </summary>
    public static readonly Color Ink = Color.Rgb(0x2B2140);
    public static readonly Color Panel = Color.Rgb(0x4B3F7A);
    public static readonly Color PanelDark = Color.Rgb(0x372D5E);
    public static readonly Color Tab = Color.Rgb(0x6A5CA6);
    public static readonly Color Cream = Color.Rgb(0xFFF8E7);
    public static readonly Color Gold = Color.Rgb(0xFECF30);
    public static readonly Color Orange = Color.Rgb(0xFFAE3B);
    public static readonly Color Green = Color.Rgb(0x6BD94B);
    public static readonly Color Blue = Color.Rgb(0x4F7BE8);
    public static readonly Color Red = Color.Rgb(0xF0506E);
    public static readonly Color Gem = Color.Rgb(0xD65BF0);
    public static readonly Color Steel = Color.Rgb(0x8791B5);

    /// <summary>The pale grounds that pictures sit on, on cards.</summary>
    public static readonly Color[] Pastels = [Color.Rgb(0xBDEBFF), Color.Rgb(0xFFE2B8), Color.Rgb(0xF2D2FF), Color.Rgb(0xD3F5C4)];

    /// <summary>
    /// Must stay below the colours it lists: static fields are set in the order written, and one
    /// set later would be copied here as its default.
    /// </summary>
    public static readonly Color[] Party = [Gold, Red, Blue, Green, Gem, Orange];
}
