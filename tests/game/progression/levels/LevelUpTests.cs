/*
 * Checks the level bar and the knock-out screen. Both tests save the same end-of-level sequence in
 * the remote values, knock the dummy out with direct damage, press CONTINUE, and look at the bar's
 * icon for the next reward.
 */
using static Wallop.Tests.Shopping;

namespace Wallop.Tests;

public class LevelUpTests
{
    private static GameController Game => GameController.Instance;
    private static LevelUpBar Bar => Game.level_up_bar;

    [Fact]
    public void TheBarEasesUpAndIsEmptyAgainAfterAScreenThatCannotBeHurried()
    {
        using var game = Start(remote: """{"ENDLEVELSEQ": "1,2"}""");
        Game.HurtCharacter(70, "SLAP", default, false);
        // The fill climbs at barSpeed a second, so 70 points take 70 / barSpeed seconds.
        Assert.Equal(70 / Bar.barSpeed, game.Until(() => Bar.currentFill == 70), tolerance: 0.1f);

        Game.HurtCharacter(100, "SLAP", default, false);
        game.Until(() => Game.level_up_object.Active);
        Assert.Equal(1, game.Until(() => game.Shows("KNOCKOUT!")), tolerance: 0.1f);
        // Pressed as soon as the title appears, the button must neither close the screen nor move
        // the sequence on.
        LevelUp.Instance!.Button_Down();
        Assert.Equal((true, 0), (Game.level_up_object.Active, Game.sequenceNbr));

        game.Wait(1.5f);
        game.Press("CONTINUE");
        Assert.Equal((0, Bar.ticketIcon), (Bar.currentFill, Bar.icon.Picture));
    }

    [Fact]
    public void DuringTheTutorialAKnockOutOnlyReturnsToPlayAndTheBarPromisesAChest()
    {
        using var game = Start(() => Prefs.SetInt("tutorial_state", 4), """{"ENDLEVELSEQ": "1,2"}""");
        Assert.Same(Bar.chestIcon, Bar.icon.Picture);

        Game.HurtCharacter(100, "SLAP", default, false);
        game.Until(() => game.CanPress("CONTINUE"));
        game.Wait(0.5f);
        game.Press("CONTINUE");
        // The sequence advances to 1 but no menu follows, and the icon stays a chest where normal
        // play shows a ticket.
        Assert.Equal((false, 1), (Game.IsAMenuActive(), Game.sequenceNbr));
        Assert.Same(Bar.chestIcon, Bar.icon.Picture);
    }
}
