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

        game.Launch().Monkey(180);

        Assert.Equal(PreLoader.MainScene, Stage.SceneName);
        Assert.True(CrossSessionVariables.coins >= 0 && CrossSessionVariables.gems >= 0);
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
