/*
 * Compares the bytes of a save with those of a second, simpler writer, Reference, and reads them
 * back through SaveFormat.Parse. Saves holds named sets of values that are hard to write, and
 * Values turns pairs into the arrays that Serialize takes. Further tests cover the size limit, the
 * memory a write allocates and writes made at the same time.
 */
using System.Globalization;
using System.Text;

namespace Wallop.Tests;

public sealed class SaveFormatTests
{
    /// <summary>
    /// The sets reach for the edges: the ends of int, the smallest float, control characters, and
    /// halves of surrogate pairs that UTF-8 cannot hold. The last one mixes the types and adds a
    /// bool and a double, which are left out of the file.
    /// </summary>
    private static readonly Dictionary<string, KeyValuePair<string, object>[]> Saves = new()
    {
        ["nothing"] = [],
        ["only ints"] = Values(("a", 1), ("b", int.MinValue), ("c", int.MaxValue), ("", 0)),
        ["only floats"] = Values(("inf", float.PositiveInfinity), ("-inf", float.NegativeInfinity), ("nan", float.NaN),
            ("-0", -0f), ("tiny", 1e-45f), ("subnormal", 1e-40f), ("max", float.MaxValue), ("third", 1f / 3)),
        ["only texts"] = Values(("empty", ""), ("plain", "coins")),
        ["escapes"] = Values(("\"quoted\"", "a \"b\" c"), ("back\\slash", "\\\\"), ("lines", "one\ntwo\r\nthree\t"),
            ("controls", "\0\u0001\u001f\u0008\u000c \u007f\u0085\u2028"), ("\n", "\"")),
        ["other scripts"] = Values(("é漢", "Привет, 世界"), ("emoji", "😀a😀"), ("ﻼ", "\uFEFF")),
        ["lone surrogates"] = Values(("high", "a\uD83D"), ("low", "\uDE00b"), ("reversed", "\uDE00\uD83D"),
            ("before an escape", "\uD83D\"\uDE00"), ("\uD800", "\uDFFF\n\uD800")),
        ["everything mixed"] = Values(("t1", "x"), ("i1", 5), ("f1", 2.5f), ("t2", "y\\"), ("i2", -3), ("f2", -0f),
            ("skipped", true), ("also skipped", 2.0)),
    };

    public static TheoryData<string> SaveNames => [.. Saves.Keys];

    /// <summary>Stored files must read the same to every version, so the bytes written never change for the same values.</summary>
    [Theory]
    [MemberData(nameof(SaveNames))]
    public void TheFileIsByteForByteWhatItHasAlwaysBeenAndReadsBack(string name)
    {
        var values = Saves[name];

        byte[] file = SaveFormat.Serialize(values);

        Assert.Equal(Reference(values, indented: true), file);
        // The strict decoder throws on bytes that are not UTF-8, so a broken surrogate let through
        // would fail here.
        _ = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(file);
        var read = SaveFormat.Parse(file);
        Assert.NotNull(read);
        var kept = values.Where(entry => entry.Value is int or float or string).ToArray();
        Assert.Equal(kept.Length, read.Count);
        foreach (var (key, value) in kept)
        {
            // What could not be UTF-8 reads back as the replacement character, as the file cannot hold it.
            object expected = value is string text ? Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text)) : value;
            // Keys go through the same replacement as texts, so one with a lone surrogate is
            // looked up under its replaced form.
            Assert.Equal(expected, read[Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(key))]);
        }
    }

    /// <summary>Past the largest save the indentation goes, and past it even without, nothing is written.</summary>
    [Fact]
    public void ASaveTooBigIndentedIsWrittenTightAndOneTooBigEvenSoIsRefused()
    {
        // The text takes LargestSave - 61 bytes: 2 for the escaped quote, 4 for the emoji, 3 for
        // the lone surrogate and the rest for the letters. The tight form adds 54 around it and
        // ends 7 below the limit; indentation costs 40 more and goes 33 over. Another 70 letters
        // put even the tight form over.
        string readable = "\"😀" + new string('a', SaveFormat.LargestSave - 70), text = readable + "\uD83D";
        var values = Values(("n", 7), ("f", 0.5f), ("t", text));
        Assert.InRange(SaveFormat.LargestSave, Reference(values, indented: false).Length, Reference(values, indented: true).Length - 1);

        byte[] file = SaveFormat.Serialize(values);

        Assert.Equal(Reference(values, indented: false), file);
        Assert.Equal(readable + "\uFFFD", SaveFormat.Parse(file)?["t"]);
        Assert.Throws<IOException>(() => SaveFormat.Serialize(Values(("n", 7), ("f", 0.5f), ("t", text + new string('b', 70)))));
    }

    /// <summary>The buffer comes from a pool, so a write allocates the file it returns and next to nothing else.</summary>
    [Fact]
    public void AWriteAllocatesLittleMoreThanTheFile()
    {
        var values = Values(("text", string.Concat(Enumerable.Repeat("some text, é, 😀 \"and\" more\n", 10_000))), ("n", 1));
        // This first write gives the size and also fills the pool, so that the measured one below
        // can take its buffer from there.
        int size = SaveFormat.Serialize(values).Length;

        long before = GC.GetAllocatedBytesForCurrentThread();
        SaveFormat.Serialize(values);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The returned array alone accounts for the lower bound, which leaves 1024 bytes for its
        // header and whatever else is allocated.
        Assert.InRange(allocated, size, size + 1024);
    }

    [Fact]
    public void TwoThreadsWritingAtOnceEachGetTheirOwnFile()
    {
        // The saves differ in letters and in length, so a buffer shared between the writes would
        // show in the bytes.
        KeyValuePair<string, object>[][] saves =
            [Values(("text", new string('a', 100_000))), Values(("text", new string('b', 300_000)), ("n", 2))];
        byte[][] expected = [.. saves.Select(values => Reference(values, indented: true))];

        Parallel.For(0, 2, each =>
        {
            for (int write = 0; write < 50; write++)
                Assert.Equal(expected[each], SaveFormat.Serialize(saves[each]));
        });
    }

    private static KeyValuePair<string, object>[] Values(params (string Key, object Value)[] values) =>
        [.. values.Select(entry => KeyValuePair.Create(entry.Key, entry.Value))];

    // How the file has always been made, through strings: the writer must give the very same bytes.
    private static byte[] Reference(KeyValuePair<string, object>[] values, bool indented)
    {
        var json = new StringBuilder("{");
        string line = indented ? "\n  " : "", inner = indented ? "\n    " : "", colon = indented ? ": " : ":";
        bool firstSection = true;
        // Writes one section with the values of type T in the order given, and skips the others.
        // Mixed values are thus sorted into ints, floats and texts, and those of another type
        // appear nowhere.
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
            // A section without values closes at once as {}, with no line break inside; it is
            // still written, so a save of nothing has three empty sections.
            json.Append(first ? "" : line).Append('}');
        }
        Section<int>("ints", value => value.ToString(CultureInfo.InvariantCulture));
        // Floats are put in quotes because JSON has no numbers for infinity or NaN.
        Section<float>("floats", value => Quoted(value.ToString(CultureInfo.InvariantCulture)));
        Section<string>("texts", Quoted);
        json.Append(indented ? "\n}" : "}");
        // Lone surrogates are still in the string here and become the replacement character in
        // this step.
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
