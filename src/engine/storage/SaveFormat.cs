using System.Buffers;
using System.Globalization;
using System.Text.Json;
using System.Text.Unicode;

namespace Wallop.Engine;

/// <summary>
/// The save's file: a JSON object of three sections, "ints", "floats" and "texts", each of key to value. Keys are formats:
/// what a file holds must read back the same in every later version of the game.
/// </summary>
public static class SaveFormat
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
        var json = new Output(EstimatedSize(values));
        try
        {
            if (!json.Write(values, indented: true) && !json.Write(values, indented: false))
                throw new IOException($"The save would be over the {LargestSave} bytes that are read back.");
            return json.ToArray();
        }
        finally
        {
            json.Dispose();
        }
    }

    // About the file's size when the texts are ASCII, so that a usual save is written without the buffer growing.
    private static int EstimatedSize(KeyValuePair<string, object>[] values)
    {
        long size = 64;
        foreach (var (key, value) in values)
            size += key.Length + (value is string text ? text.Length : 16) + 12;
        return (int)Math.Min(size, LargestSave + 1L);
    }

    private const int ShortText = 32;

    private static ReadOnlySpan<byte> Hex => "0123456789abcdef"u8;

    // What JSON needs escaped inside a string: the quote, the backslash and the control characters.
    private static readonly SearchValues<char> Escaped = SearchValues.Create(
        "\"\\\u0000\u0001\u0002\u0003\u0004\u0005\u0006\u0007\u0008\u0009\u000A\u000B\u000C\u000D\u000E\u000F" +
        "\u0010\u0011\u0012\u0013\u0014\u0015\u0016\u0017\u0018\u0019\u001A\u001B\u001C\u001D\u001E\u001F");

    // Written by hand, as the JSON writer escapes every character past ASCII, an emoji to twelve bytes: a save of texts in
    // another script would grow past what is read back. Only what JSON itself needs is escaped; the rest is UTF-8 as it is.
    /// <summary>
    /// The file as it is written, as UTF-8 straight into a buffer of the shared pool: nothing is made per value, and only the
    /// file itself is allocated at the end. Each call has a buffer of its own, so two threads may write at once.
    /// </summary>
    private struct Output(int capacity) : IDisposable
    {
        private byte[] buffer = ArrayPool<byte>.Shared.Rent(capacity);
        private int length;
        private bool indented;

        private readonly Span<byte> Free => buffer.AsSpan(length);

        private readonly ReadOnlySpan<byte> Line => indented ? "\n  "u8 : ""u8;

        private readonly ReadOnlySpan<byte> Colon => indented ? ": "u8 : ":"u8;

        /// <summary>Writes the whole file over whatever was written before; false, and stopped, once it is over LargestSave.</summary>
        public bool Write(KeyValuePair<string, object>[] values, bool indented)
        {
            length = 0;
            this.indented = indented;
            Raw("{"u8);
            if (!Section("\"ints\""u8, values, typeof(int)))
                return false;
            Raw(","u8);
            if (!Section("\"floats\""u8, values, typeof(float)))
                return false;
            Raw(","u8);
            if (!Section("\"texts\""u8, values, typeof(string)))
                return false;
            Raw(indented ? "\n}"u8 : "}"u8);
            return length <= LargestSave;
        }

        /// <summary>The file, in an array of its own size: the one allocation of a write.</summary>
        public readonly byte[] ToArray()
        {
            byte[] file = GC.AllocateUninitializedArray<byte>(length);
            buffer.AsSpan(0, length).CopyTo(file);
            return file;
        }

        public void Dispose()
        {
            ArrayPool<byte>.Shared.Return(buffer);
            buffer = [];
        }

        /// <summary>The values of one type, in their order; false, and stopped, once the file is over LargestSave.</summary>
        private bool Section(ReadOnlySpan<byte> name, KeyValuePair<string, object>[] values, Type type)
        {
            Open(name);
            bool first = true;
            foreach (var (key, value) in values)
            {
                if (value.GetType() != type)
                    continue;
                Entry(key, ref first);
                switch (value)
                {
                    case int number:
                        Number(number);
                        break;

                    // As text, since JSON has no number for infinity.
                    case float number:
                        Raw("\""u8);
                        Number(number);
                        Raw("\""u8);
                        break;
                    case string text:
                        Quoted(text);
                        break;
                }
                if (length > LargestSave)
                    return false;
            }
            Close(first);
            return true;
        }

        private void Number<T>(T number) where T : IUtf8SpanFormattable
        {
            Ensure(32);
            number.TryFormat(Free, out int written, default, CultureInfo.InvariantCulture);
            length += written;
        }

        private void Open(ReadOnlySpan<byte> section)
        {
            Raw(Line);
            Raw(section);
            Raw(Colon);
            Raw("{"u8);
        }

        private void Entry(string key, ref bool first)
        {
            Raw(first ? ""u8 : ","u8);
            Raw(indented ? "\n    "u8 : ""u8);
            Quoted(key);
            Raw(Colon);
            first = false;
        }

        private void Close(bool empty)
        {
            Raw(empty ? ""u8 : Line);
            Raw("}"u8);
        }

        private void Quoted(ReadOnlySpan<char> text)
        {
            Raw("\""u8);

            // Most keys and texts are short and plain ASCII, copied one by one sooner than the search below is under way.
            if (text.Length <= ShortText)
            {
                Ensure(text.Length);
                Span<byte> free = Free;
                int plain = 0;
                while (plain < text.Length && text[plain] is >= ' ' and < (char)0x80 and not '"' and not '\\')
                {
                    free[plain] = (byte)text[plain];
                    plain++;
                }
                length += plain;
                text = text[plain..];
            }
            while (!text.IsEmpty)
            {
                int escaped = text.IndexOfAny(Escaped);
                Unescaped(escaped < 0 ? text : text[..escaped]);
                if (escaped < 0)
                    break;
                Escape(text[escaped]);
                text = text[(escaped + 1)..];
            }
            Raw("\""u8);
        }

        private void Escape(char c)
        {
            switch (c)
            {
                case '"':
                    Raw("\\\""u8);
                    break;
                case '\\':
                    Raw("\\\\"u8);
                    break;
                case '\n':
                    Raw("\\n"u8);
                    break;
                default:
                    Ensure(6);
                    Span<byte> free = Free;
                    "\\u00"u8.CopyTo(free);
                    free[4] = Hex[c >> 4];
                    free[5] = Hex[c & 0xF];
                    length += 6;
                    break;
            }
        }

        // A surrogate without its pair becomes the replacement character, as it always has been: the file stays UTF-8. No
        // pair is ever split here, as the pieces are cut only at the quotes and the escaped characters.
        private void Unescaped(ReadOnlySpan<char> text)
        {
            while (true)
            {
                var status = Utf8.FromUtf16(text, Free, out int read, out int written);
                length += written;
                if (status != OperationStatus.DestinationTooSmall)
                    return;
                text = text[read..];
                Ensure(Math.Max(text.Length, 4));
            }
        }

        private void Raw(ReadOnlySpan<byte> bytes)
        {
            Ensure(bytes.Length);
            bytes.CopyTo(Free);
            length += bytes.Length;
        }

        private void Ensure(int more)
        {
            if (buffer.Length - length >= more)
                return;
            byte[] larger = ArrayPool<byte>.Shared.Rent((int)Math.Min(Math.Max(2L * buffer.Length, (long)length + more), Array.MaxLength));
            buffer.AsSpan(0, length).CopyTo(larger);
            ArrayPool<byte>.Shared.Return(buffer);
            buffer = larger;
        }
    }
}
