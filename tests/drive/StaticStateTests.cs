namespace Wallop.Tests;

public sealed class StaticStateTests
{
    [Fact]
    public void ALaunchResetsPlainAndGenericStaticsButNotLastingOnes()
    {
        using var game = Playthrough.Bare();
        (Time.Scale, Tally.Count, Counted<string>.Count, Tally.Cache) = (3, 9, 9, "kept");

        game.Restart();

        Assert.Equal((1f, 5, 5, "kept"), (Time.Scale, Tally.Count, Counted<string>.Count, Tally.Cache));
    }

    [Fact]
    public void NoWritableStaticStartsAsAnObjectThatOneLaunchCouldChangeForTheNext()
    {
        var shared = StaticState.StartValues.Where(start => start.Value is not (null or string or ValueType or Delegate));

        Assert.Empty(shared.Select(start => $"{start.Key.DeclaringType}.{start.Key.Name}"));
    }

    private class Counted<T>
    {
        public static int Count = 5;
    }

    private sealed class Tally : Counted<Tally>
    {
        [Lasting]
        public static string? Cache;
    }
}
