namespace Wallop.Engine;

/// <summary>The game's one random source: the same seed and input give the same run.</summary>
public static class Rng
{
    private static Random Source { get => field ??= new Random(); set; }

    /// <summary>A float between the two bounds.</summary>
    public static float Range(float from, float to) => from + (to - from) * Source.NextSingle();

    /// <summary>
    /// An integer from <paramref name="from"/> up to but not including <paramref name="to"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int from, int to) => to > from ? Source.Next(from, to) : from;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>
    /// An index below <paramref name="count"/> that differs from <paramref name="last"/> wherever there is a choice.
    /// </summary>
    public static int IndexOtherThan(int last, int count)
    {
        int index = Range(0, count);
        while (index == last && count > 1)
            index = Range(0, count);
        return index;
    }

    internal static void Seed(int seed) => Source = new Random(seed);
}
