/*
 * Reads commands line by line, splits each into words and hands them to the game, to MemberPath or
 * to the saved values. Run owns the loop, and turns whatever is thrown below it into one error
 * with the line's number and an exit code of 1. The first command other than pref launches the
 * game, so pref lines ahead of it work on the save before the game starts. Numbers, dates,
 * positions and printed results go through ScriptValues.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using static Wallop.Drive.ScriptValues;

namespace Wallop.Drive;

/// <summary>Plays a script, a command a line, and prints the results.</summary>
public sealed partial class Script(Playthrough game, TextWriter output, TextWriter errors)
{
    private bool launched;

    /// <summary>Runs to the end and quits the game, or stops at the first failure. Gives the exit code.</summary>
    public int Run(TextReader source)
    {
        // Counted before the line is parsed, blank lines and comments included, so an error names
        // the line as an editor numbers it.
        int number = 0;
        try
        {
            while (source.ReadLine() is { } line)
            {
                number++;
                // A blank line or a comment gives no words and is passed over.
                if (Words(line) is [_, ..] words)
                    Execute(words);
                game.ThrowFault();
            }
            game.Quit();
            return 0;
        }
        catch (Exception failure)
        {
            // What the game logged is on the console already, with its stack; what it threw at the script is not.
            bool explained = failure is PlaythroughException or FormatException or DataFolderInUseException;
            // Reflection wraps what a called method throws, so the inner exception is the one
            // worth showing. Printed as an object, it brings its stack along.
            errors.WriteLine($"line {number}: {(explained ? failure.Message : failure.InnerException ?? (object)failure)}");
            return 1;
        }
    }

    private static string[] Words(string line) => LinePattern().Match(line) is { Success: true } match
        ? [.. match.Groups["word"].Captures.Select(capture => capture.Value)]
        : throw new FormatException("A quote is not closed, or stands inside a word.");

    private static Vector3 Point(string[] words) => words switch
    {
        [var x, var y] => new Vector3(Number(x), Number(y), 0),
        [var path] => Position(path),
        _ => throw new FormatException("A point is X Y, or a path to a position."),
    };

    private static void SetPref(string key, string kind, string value)
    {
        switch (kind)
        {
            case "int": Prefs.SetInt(key, int.Parse(value, CultureInfo.InvariantCulture)); break;
            case "float": Prefs.SetFloat(key, float.Parse(value, CultureInfo.InvariantCulture)); break;
            case "text": Prefs.SetString(key, value); break;
            default: throw new FormatException($"A saved value is int, float or text, not {kind}.");
        }
    }

    private void Execute(string[] words)
    {
        // Once set, the flag stays set, so a later pref works on the game already launched.
        if (!launched && words[0] != "pref")
        {
            launched = true;
            game.Launch();
        }
        switch (words)
        {
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            case ["until", var path, var value]: Until(path, value, Playthrough.DefaultPatience); break;
            case ["until", var path, var value, var seconds]: Until(path, value, Number(seconds)); break;
            case ["tap", .. var point]: game.Tap(Point(point)); break;
            case ["down", .. var point]: game.Down(Point(point)); break;
            // The guard separates two forms of equal length: "move Hero.Instance 2" goes to an
            // object in 2 seconds, while "move 100 200" has a number first and falls through to
            // the plain point below.
            case ["move", var path, var seconds] when !IsNumber(path): game.Move(Position(path), Number(seconds)); break;
            case ["move", var x, var y, var seconds]: game.Move(Number(x), Number(y), Number(seconds)); break;
            case ["move", .. var point]: game.Move(Point(point)); break;
            case ["up"]: game.Up(); break;
            case ["press", var name]: game.Press(name); break;
            case ["slide", var name, var fraction]: game.Slide(name, Number(fraction)); break;
            case ["back"]: game.Back(); break;
            case ["pause"]: game.Pause(); break;
            case ["resume"]: game.Resume(); break;
            case ["restart"]: game.Restart(); break;
            case ["restart", var time]: game.Restart(Date(time)); break;
            case ["ui"]: game.Ui().ForEach(output.WriteLine); break;
            case ["get", var path]: output.WriteLine(Print(MemberPath.Get(path))); break;
            case ["call", var path, .. var arguments]: Call(path, arguments); break;
            case ["pref", var key]: WithSave(() => output.WriteLine(Print(Prefs.Get(key)))); break;
            case ["pref", var key, var kind, var value]: WithSave(() => SetPref(key, kind, value)); break;
            case ["shot", var file]: game.Shot(file); break;
            case ["monkey", var seconds]: game.Monkey(Number(seconds)); break;
            // The fraction is cut off and at least one minute is played: 2.9 gives 2, and 0.5
            // gives 1. Soak needs that one, as it compares sizes taken at the end of each minute.
            case ["soak", var minutes]: output.WriteLine(new Soak(game).Run(Math.Max((int)Number(minutes), 1))); break;
            case ["soak", var minutes, var most]:
                output.WriteLine(new Soak(game) { MostResidentMb = Number(most) }.Run(Math.Max((int)Number(minutes), 1)));
                break;
            case ["measure", var seconds]: output.WriteLine(game.Measure(Number(seconds))); break;
            case ["pay", var times]: output.WriteLine(game.Pay((int)Number(times), everyFrame: false)); break;
            case ["pay", var times, "every"]: output.WriteLine(game.Pay((int)Number(times), everyFrame: true)); break;
            // A known command with the wrong number of words ends up here too.
            default: throw new FormatException($"Not a command, or not its arguments: {string.Join(' ', words)}");
        }
    }

    private void Until(string path, string value, float seconds)
    {
        try
        {
            // The comparison is between printed texts, so a script waits for True, 1.5 or null,
            // spelt as Print spells them.
            game.Until(() => Peek() == value, seconds, $"{path} is {value}");
        }
        catch (PlaythroughException failure) when (failure.InnerException is null)
        {
            // Reads the value once more, to show what it was instead. The filter lets a failure
            // with an inner exception through untouched, so its cause is not lost.
            throw new PlaythroughException($"{failure.Message}; it is {Peek()}.");
        }

        // A getter may throw until the scene it reads is there.
        string Peek()
        {
            try
            {
                return Print(MemberPath.Get(path));
            }
            catch (TargetInvocationException failure)
            {
                // This text differs from an ordinary awaited value, so the wait goes on, and the
                // exception's name appears in the message if time runs out.
                return $"throwing {failure.InnerException?.GetType().Name}";
            }
        }
    }

    private void Call(string path, string[] arguments)
    {
        // A void method prints nothing, while one that returns null prints "null".
        if (MemberPath.Call(path, arguments, out object? result))
            output.WriteLine(Print(result));
    }

    private void WithSave(Action use)
    {
        if (game.IsRunning)
            use();
        else
            game.Prepare(use);
    }

    /// <summary>
    /// Each word must be followed by a space or the end, so a"b" is refused. A # opens a comment
    /// only where a word could begin: a#b is one word. Two quotes with nothing between them give an
    /// empty word.
    /// </summary>
    [GeneratedRegex("""^\s*(("(?<word>[^"]*)"|(?<word>[^\s"#][^\s"]*))(\s+|$))*(#.*)?$""")]
    private static partial Regex LinePattern();
}
