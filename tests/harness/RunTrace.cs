namespace Wallop.Tests;

/// <summary>
/// A record of a run, a line a frame: the coins, the experience, the exact pose of every moving body, and each line that
/// the game logged in that frame, which is where the answers of the outside services show. Two runs of one seed must
/// leave the same record.
/// </summary>
internal sealed class RunTrace
{
    private readonly List<string> lines = [];
    private int frame;

    public IReadOnlyList<string> Lines => lines;

    /// <summary>Follows every launch of the game from now on.</summary>
    public static RunTrace Of(Playthrough game)
    {
        var trace = new RunTrace();
        int heard = 0;
        game.AfterFrame = () => trace.Note(game, ref heard);
        return trace;
    }

    /// <summary>The first frame at which the two records part, or null when they are the same.</summary>
    public static string? FirstDifference(RunTrace first, RunTrace second)
    {
        int shared = Math.Min(first.lines.Count, second.lines.Count);
        for (int i = 0; i < shared; i++)
        {
            if (first.lines[i] != second.lines[i])
                return $"{first.lines[i]}\n{second.lines[i]}";
        }
        return first.lines.Count == second.lines.Count ? null : $"The records have {first.lines.Count} and {second.lines.Count} lines.";
    }

    private void Note(Playthrough game, ref int heard)
    {
        frame++;
        var logged = game.LogEntries;
        for (heard = Math.Min(heard, logged.Count); heard < logged.Count; heard++)
            lines.Add($"{frame} log {logged[heard].Message}");

        long pose = 17;
        var bodies = Stage.FindAll<Body>().OrderBy(body => body.Owner.Name, StringComparer.Ordinal)
            .ThenBy(body => body.Owner.Position.X).ThenBy(body => body.Owner.Position.Y);
        foreach (var body in bodies)
        {
            var (place, speed) = (body.Owner.Position, body.Velocity);
            foreach (float exact in (ReadOnlySpan<float>)[place.X, place.Y, speed.X, speed.Y])
                pose = pose * 31 + BitConverter.SingleToInt32Bits(exact);
        }
        lines.Add($"{frame} coins {CrossSessionVariables.coins} exp {CrossSessionVariables.exp:R} pose {pose:x}");
    }
}
