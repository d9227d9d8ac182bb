namespace Wallop.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void RandomPlayBreaksNothing(int seed, bool returning)
    {
        using var game = new Playthrough { Seed = seed };
        if (returning)
            game.AsReturningPlayer();

        var soak = new Soak(game.Launch());
        soak.Run(minutes: 3);

        Assert.Superset(new HashSet<string> { "Level up", "Weapons page" }, soak.Reached.ToHashSet());
    }

    [Fact]
    public void TheSameSeedGivesTheSameRunWhateverWasLaunchedBefore()
    {
        string[] first = SoundsOfARun(seed: 3), other = SoundsOfARun(seed: 4);

        Assert.NotEqual(first, other);
        Assert.Equal(first, SoundsOfARun(seed: 3));
    }

    private static string[] SoundsOfARun(int seed)
    {
        using var game = new Playthrough { Seed = seed }.AsReturningPlayer().Enter();
        game.Monkey(60);
        return [.. game.Sounds];
    }
}
