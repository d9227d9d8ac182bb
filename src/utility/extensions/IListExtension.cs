/*
 * Shuffles a list in place, picks an element by random index, and builds arrays filled with one
 * value.
 */
namespace Extensions.Ilist;

/// <summary>Random order and random picks for any list.</summary>
public static class IListExtension
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            // The upper bound is exclusive, hence the + 1: an element must be able to stay in
            // place for an even shuffle.
            int picked = Rng.Range(0, last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }

    public static T GetRandom<T>(this IList<T> list) => list[Rng.Range(0, list.Count)];

    public static T[] CreateArrayWithDefault<T>(int length, T defaultValue) => [.. Enumerable.Repeat(defaultValue, length)];
}
