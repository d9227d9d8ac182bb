namespace Wallop.Tests;

/// <summary>What the save did or cannot do is told on screen, once, in a pop-up that nothing else hides.</summary>
public sealed class SaveNoticeTests
{
    [Fact]
    public void ADamagedSaveIsPlayedFromTheBackupAndThePlayerIsToldOnce()
    {
        using var game = new Playthrough().AsReturningPlayer().Prepare(() => Prefs.SetInt("coins", 250)).Enter();
        game.Quit();
        File.WriteAllText(Path.Combine(game.DataFolder, "save.json"), "{ \"ints\": ");

        game.Enter();
        game.Until(() => game.Shows("SAVE PATCHED UP"));
        Assert.True(game.Shows("kept as save.unreadable-1.json"));
        Assert.Equal(250, CrossSessionVariables.coins);
        game.Press("GOT IT");
        game.Wait(1);
        Assert.False(game.Shows("SAVE PATCHED UP"));

        game.Restart();
        game.Wait(3);
        Assert.False(game.Shows("SAVE PATCHED UP"));
    }

    [Fact]
    public void AFreshStartIsToldBeforeTheAgeGateAsks()
    {
        using var game = new Playthrough().AsReturningPlayer();
        foreach (string name in new[] { "save.json", "save.backup.json" })
            File.WriteAllText(Path.Combine(game.DataFolder, name), "not a save");

        game.Launch();
        game.Until(() => game.Shows("FRESH START"));
        game.Wait(0.5f);
        Assert.True(game.Shows("save.unreadable-1.json and save.backup.unreadable-1.json"));

        // The age gate is there, under the notice, and cannot be answered until the notice is read.
        Assert.True(game.Shows("HOW OLD ARE YOU?"));
        Assert.False(game.CanPress("Age"));
        game.Press("GOT IT");
        game.Until(() => game.CanPress("Age"));
        Assert.False(game.Shows("FRESH START"));
    }

    [Fact]
    public void ASaveThatCannotBeWrittenInMidPlayIsToldOverPlay()
    {
        using var game = new Playthrough().AsReturningPlayer().Enter();
        game.AwaitDummy();
        Directory.Delete(game.DataFolder, recursive: true);
        CrossSessionVariables.GiveCoins(5);

        game.Until(() => game.Shows("CAN'T SAVE"));
        game.Press("GOT IT");
        game.Wait(2);
        Assert.False(game.Shows("CAN'T SAVE"));
    }
}
