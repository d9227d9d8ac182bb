/*
 * Turns script words into values and values into text, in the invariant culture, so that a script
 * reads the same on any machine. Fit builds the arguments for a reflected call, with Read
 * converting each word to its parameter's type. Paths are resolved by MemberPath, which in turn
 * relies on Fit, Print and IsMissing.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;

namespace Wallop.Drive;

/// <summary>Values as a script writes and reads them.</summary>
internal static class ScriptValues
{
    public static bool IsMissing([NotNullWhen(false)] object? value) =>
        value is null || (value is SceneObject target && !target.IsAlive()) || (value is Behaviour part && !part.IsAlive());

    /// <summary>
    /// The order matters: an object no longer alive must print as null, and a string is itself
    /// IConvertible but needs its line breaks escaped to stay on one line.
    /// </summary>
    public static string Print(object? value) => value switch
    {
        _ when IsMissing(value) => "null",
        string text => text.ReplaceLineEndings("\\n"),
        IConvertible plain => plain.ToString(CultureInfo.InvariantCulture),
        _ => "present",
    };

    public static bool IsNumber(string word) => float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    /// <summary>
    /// "1,000" is refused, as the style allows no thousands separators, and so are NaN and the
    /// infinities.
    /// </summary>
    public static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number : throw new FormatException($"{word} is not a number.");

    public static DateTime Date(string word) => DateTime.Parse(word, CultureInfo.InvariantCulture);

    public static Vector3 Position(string path) => MemberPath.Get(path) switch
    {
        Vector3 point => point,
        Vector2 point => point.WithZ(0),
        SceneObject target => PlaceOf(target),
        Behaviour behaviour => PlaceOf(behaviour.Owner),
        var other => throw new PlaythroughException($"{path} is {Print(other)}, which is not a position."),
    };

    /// <summary>The words as arguments for these parameters, or null when they do not fit.</summary>
    public static object?[]? Fit(IReadOnlyList<string> words, ParameterInfo[] parameters)
    {
        if (words.Count > parameters.Length || !parameters.Skip(words.Count).All(parameter => parameter.IsOptional))
            return null;
        try
        {
            // Type.Missing makes reflection fill in the default of an optional parameter that got
            // no word.
            return [.. parameters.Select((each, i) => i < words.Count ? Read(words[i], each.ParameterType) : Type.Missing)];
        }
        catch (Exception failure) when (failure is FormatException or InvalidCastException or OverflowException)
        {
            // A word that does not convert only rules out this overload, and the caller tries the
            // next.
            return null;
        }
    }

    private static Vector3 PlaceOf(SceneObject target) =>
        target is UiObject box ? Camera.Main.ScreenToWorld(box.ScreenCenter) : target.Position;

    private static object? Read(string word, Type wanted)
    {
        var type = Nullable.GetUnderlyingType(wanted) ?? wanted;
        // Comes first, so that "null" or a path given for a string parameter stays plain text.
        if (type == typeof(string))
            return word;
        if (word == "null" && (type != wanted || !type.IsValueType))
            return null;
        // A path whose value is null or of another type is not an error here; the word goes on to
        // the conversions below.
        if (MemberPath.StartsAtType(word) && MemberPath.Get(word) is var value && type.IsInstanceOfType(value))
            return value;
        if (type.IsEnum)
            return Enum.TryParse(type, word, out object? member) ? member : throw new FormatException();
        if (type == typeof(Vector2) || type == typeof(Vector3))
        {
            var point = word.Split(',') is [var x, var y] ? new Vector2(Number(x), Number(y)) : throw new FormatException();
            return type == typeof(Vector2) ? point : (object)point.WithZ(0);
        }
        return Convert.ChangeType(word, type, CultureInfo.InvariantCulture);
    }
}
