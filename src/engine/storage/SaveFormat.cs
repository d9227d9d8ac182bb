using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Wallop.Engine;

/// <summary>
/// The save's file: a JSON object of three sections, "ints", "floats" and "texts", each of key to value. Keys are formats:
/// what a file holds must read back the same in every later version of the game.
/// </summary>
internal static class SaveFormat
{
    /// <summary>A save is a few kilobytes; anything this big is not one, and reading it whole could take all the memory.</summary>
    public const int LargestSave = 16 << 20;

    // A key in two places holds two values, and which was meant cannot be told: that is damage, as a wrong type is.
    public static Dictionary<string, object>? Parse(byte[] bytes)
    {
        try
        {
            // An editor may put a byte-order mark in front, which JSON does not allow but which holds nothing.
            ReadOnlyMemory<byte> json = bytes.AsSpan().StartsWith("\uFEFF"u8) ? bytes.AsMemory(3) : bytes;
            using var document = JsonDocument.Parse(json);
            var read = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.GetProperty("ints").EnumerateObject())
                read.Add(entry.Name, entry.Value.GetInt32());
            foreach (var entry in document.RootElement.GetProperty("floats").EnumerateObject())
                read.Add(entry.Name, float.Parse(entry.Value.ToString(), CultureInfo.InvariantCulture));
            foreach (var entry in document.RootElement.GetProperty("texts").EnumerateObject())
                read.Add(entry.Name, entry.Value.GetString() ?? "");
            return read;
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException
            or FormatException or ArgumentException)
        {
            return null;
        }
    }

    // Indented for whoever looks in; where that would be over what is read back, as tight as JSON goes.
    public static byte[] Serialize(KeyValuePair<string, object>[] values)
    {
        byte[] indented = Serialize(values, indented: true);
        if (indented.Length <= LargestSave)
            return indented;
        byte[] tight = Serialize(values, indented: false);
        return tight.Length <= LargestSave
            ? tight
            : throw new IOException($"The save would be over the {LargestSave} bytes that are read back.");
    }

    // Written by hand, as the JSON writer escapes every character past ASCII, an emoji to twelve bytes: a save of texts in
    // another script would grow past what is read back. Only what JSON itself needs is escaped; the rest is UTF-8 as it is.
    private static byte[] Serialize(KeyValuePair<string, object>[] values, bool indented)
    {
        var json = new StringBuilder("{");
        string line = indented ? "\n  " : "", inner = indented ? "\n    " : "", colon = indented ? ": " : ":";
        bool firstSection = true;
        void Section<T>(string name, Func<T, string> write)
        {
            json.Append(firstSection ? "" : ",").Append(line).Append(Quoted(name)).Append(colon).Append('{');
            firstSection = false;
            bool first = true;
            foreach (var (key, value) in values)
            {
                if (value is not T typed)
                    continue;
                json.Append(first ? "" : ",").Append(inner).Append(Quoted(key)).Append(colon).Append(write(typed));
                first = false;
            }
            json.Append(first ? "" : line).Append('}');
        }
        Section<int>("ints", value => value.ToString(CultureInfo.InvariantCulture));

        // As text, since JSON has no number for infinity.
        Section<float>("floats", value => Quoted(value.ToString(CultureInfo.InvariantCulture)));
        Section<string>("texts", Quoted);
        json.Append(indented ? "\n}" : "}");
        return Encoding.UTF8.GetBytes(json.ToString());
    }

    private static string Quoted(string text)
    {
        var quoted = new StringBuilder(text.Length + 2).Append('"');
        foreach (char c in text)
        {
            _ = c switch
            {
                '"' => quoted.Append("\\\""),
                '\\' => quoted.Append("\\\\"),
                '\n' => quoted.Append("\\n"),
                < ' ' => quoted.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}"),
                _ => quoted.Append(c),
            };
        }
        return quoted.Append('"').ToString();
    }
}
