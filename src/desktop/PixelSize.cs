namespace Wallop.Desktop;

/// <summary>The size of a window or a screenshot.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    private const int Smallest = 120;
    private const int Largest = Surface.LargestSide;

    public static PixelSize Default => new(1280, 720);

    /// <summary>The nearest shape that the game lays out for, from 4:3 to the widest monitor sold as 21:9.</summary>
    public float Aspect => Math.Clamp((float)Width / Height, 4f / 3, 2.4f);

    /// <exception cref="FormatException">The text is not of the form 1280x720.</exception>
    public static PixelSize Parse(string text) =>
        text.Split('x') is [var width, var height] && Side(width) is { } across && Side(height) is { } down
            ? new PixelSize(across, down)
            : throw new FormatException($"{text} is not a size such as 1280x720, with sides from {Smallest} to {Largest}.");

    private static int? Side(string text) => int.TryParse(text, out int side) && side is >= Smallest and <= Largest ? side : null;
}
