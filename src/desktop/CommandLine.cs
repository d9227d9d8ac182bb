/*
 * Sorts the arguments in a single pass when constructed; the indexer, Has and Plain afterwards
 * read only what that pass stored, and the first argument that fits nowhere ends it with an
 * exception.
 */
namespace Wallop.Desktop;

/// <summary>A program's arguments: options with a value, switches, and plain words.</summary>
public sealed class CommandLine
{
    private readonly Dictionary<string, string> given = [];

    /// <exception cref="FormatException">An argument is unknown or lacks its value.</exception>
    public CommandLine(string[] arguments, string[] options, string[]? switches = null, int maxPlain = 0)
    {
        for (int i = 0; i < arguments.Length; i++)
        {
            string word = arguments[i];
            // The increment takes the next word as the value whatever it looks like, so "--data
            // --size" stores "--size" under "--data". Past the end it is null, which ValueOf
            // rejects.
            if (options.Contains(word))
                given[word] = ValueOf(word, arguments.ElementAtOrDefault(++i));
            else if (switches?.Contains(word) == true)
                given[word] = "";
            else if (!word.StartsWith('-') && Plain.Count < maxPlain)
                Plain.Add(word);
            else
                throw new FormatException($"Unknown argument {word}.");
        }
    }

    public List<string> Plain { get; } = [];

    public string? this[string option] => given.GetValueOrDefault(option);

    public bool Has(string name) => given.ContainsKey(name);

    private static string ValueOf(string option, string? word) =>
        string.IsNullOrEmpty(word) ? throw new FormatException($"{option} needs a value.") : word;
}
