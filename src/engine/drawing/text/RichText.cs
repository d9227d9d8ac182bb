/*
 * Cuts marked-up text into pieces that TextPicture can measure and place one by one. Split walks
 * the tags in order: it adds the words before a tag under the look on top of a stack, and only
 * then pushes or pops a look. Tags it does not know match nothing and stay in the text as words.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Wallop.Engine;

/// <summary>
/// Reads the tags <c>color=#RRGGBB</c>, <c>size=N</c>, <c>s</c> (struck out) and <c>b</c>, which changes nothing.
/// </summary>
internal static partial class RichText
{
    public static string Plain(string text) => Tag().Replace(text, "");

    /// <summary>The text as words, single spaces and line breaks, each with its look.</summary>
    public static List<Piece> Split(string text, Color color, float size)
    {
        var pieces = new List<Piece>();
        var looks = new Stack<Piece>([new Piece("", color, size, Struck: false)]);
        int read = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            AddUpTo(tag.Index);
            read += tag.Length;
            // A closing tag ends the latest look whatever its name. The bottom look stays, so a
            // stray closing tag does no harm.
            if (!tag.Value.StartsWith("</", StringComparison.Ordinal))
                looks.Push(Apply(looks.Peek(), tag.Groups[1].Value, tag.Groups[2].Value));
            else if (looks.Count > 1)
                looks.Pop();
        }
        AddUpTo(text.Length);
        return pieces;

        void AddUpTo(int end)
        {
            foreach (Match word in Word().Matches(text[read..end]))
                pieces.Add(looks.Peek() with { Text = word.Value });
            read = end;
        }
    }

    /// <summary>
    /// An unreadable value still gives a look to push, so that its closing tag has one to pop.
    /// </summary>
    private static Piece Apply(Piece look, string tag, string value) => tag switch
    {
        "color" => look with { Color = ColorNamed(value) ?? look.Color },
        "size" when float.TryParse(value, CultureInfo.InvariantCulture, out float size) =>
            look with { Size = Math.Clamp(size, 1, 400) },
        "s" => look with { Struck = true },
        _ => look,
    };

    /// <summary>
    /// After '#' just six digits count: "#FF8000CC" reads as FF8000.
    /// </summary>
    private static Color? ColorNamed(string value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Red,
        "green" => Color.Green,
        "yellow" => Color.Yellow,
        ['#', ..] when value.Length >= 7 && uint.TryParse(value[1..7], NumberStyles.HexNumber, null, out uint rgb) =>
            Color.Rgb(rgb),
        _ => null,
    };

    [GeneratedRegex("""</?(color|size|s|b)(?:="?([^<>"]*)"?)?>""")]
    private static partial Regex Tag();

    /// <summary>
    /// A carriage return matches neither side and is dropped, so "\r\n" gives one break.
    /// </summary>
    [GeneratedRegex("[ \n]|[^ \r\n]+")]
    private static partial Regex Word();

    public readonly record struct Piece(string Text, Color Color, float Size, bool Struck);
}
