using static Wallop.Game.Progression.PrizeWheel;
using static Wallop.Game.Progression.PrizeWheel.PrizeData;

namespace Wallop.Tests;

/// <summary>A player's steps through the pinata round and the prize wheel.</summary>
internal static class Celebrating
{
    public static PinataController Pinata => PinataController.Instance;
    public static PrizeWheel Wheel => PrizeWheel.Instance;
    public static (int Coins, int Gems, int Tickets) Wallet =>
        (CrossSessionVariables.coins, CrossSessionVariables.gems, CrossSessionVariables.wheelTickets);

    /// <summary>
    /// A returning player whose missions are done, and whose dummy drops no letter of the word of the day, so that only
    /// the bonuses pay: a word completed during a spin or a chest would pay its own prize on top.
    /// </summary>
    public static Playthrough Start(bool advertsRemoved = false)
    {
        var game = Dressing.Start(advertsRemoved: advertsRemoved, remoteValues: """{ "LETTERDROPCHANCE": 0 }""");
        MissionsController.Instance!.activeMissions.list.ForEach(mission => mission.complete = true);
        return game;
    }

    /// <summary>Knocks the dummy out with this entry next in the sequence, and leaves the level-up screen.</summary>
    public static void EndLevelWith(this Playthrough game, string entry)
    {
        game.AwaitDummy();
        while (GameController.Instance.CurSequence != entry)
            GameController.Instance.NextLevelSequence();
        CrossSessionVariables.exp = 99.99f;
        GameController.Instance.HurtCharacter(0.02f, WeaponGen.SlapId, DamageEffects.DamageTypes.DEFAULT, false);

        // Long enough for the coins that the dummy dropped to have paid.
        game.Wait(6);
        game.Press("CONTINUE");
    }

    public static void PressWhenOffered(this Playthrough game, string name)
    {
        game.Until(() => game.CanPress(name));
        game.Wait(0.5f);
        game.Press(name);
    }

    public static void HitPinata(this Playthrough game, int times)
    {
        for (int i = 0; i < times; i++)
        {
            game.Tap(Pinata.pinataBody.Position);
            game.Wait(0.15f);
        }
    }

    /// <summary>The prize whose picture is nearest to the pointer, as the player sees it.</summary>
    public static PrizeData UnderThePointer()
    {
        var tip = Stage.FindAll<ArrowPhysics>().Single().Position;
        return Wheel.prizeData.OfType<PrizeData>().MinBy(prize => Vector3.Distance(prize.prizeObject!.img.Position, tip))!;
    }

    /// <summary>Presses a spin button and waits for the result. Gives the prize that the wheel came to rest on.</summary>
    public static PrizeData Spin(this Playthrough game, string button = "SPIN!")
    {
        game.PressWhenOffered(button);
        game.Wait(3.9f);
        var prize = UnderThePointer();
        game.Until(() => game.Shows("YOU WON!"), seconds: 1);
        game.Wait(0.5f);
        return prize;
    }

    /// <summary>The result names this prize, and the player has it and nothing more than before, less the ticket.</summary>
    public static void AssertWon(this Playthrough game, PrizeData prize, (int Coins, int Gems, int Tickets) before)
    {
        int Amount(PrizeType type) => prize.prizeType == type ? prize.value : 0;
        Assert.Equal(
            (before.Coins + Amount(PrizeType.COIN), before.Gems + Amount(PrizeType.GEM),
                before.Tickets - 1 + Amount(PrizeType.SPIN)),
            Wallet);
        var (owned, caption) = prize.prizeType switch
        {
            PrizeType.WEP => (WeaponGen.Instance.activeWeapon == prize.name, Combat.Store.GetWepName(prize.name)),
            PrizeType.COSTUME => (Dressing.Store.CostumeUnlocked(prize.name), Dressing.Store.GetCostumeName(prize.name)),
            PrizeType.CHARACTER =>
                (Dressing.Store.CharacterUnlocked(prize.name), Dressing.Store.GetCharacterName(prize.name)),
            _ => (true, $"X{prize.value} {prize.name}"),
        };
        Assert.True(owned, prize.name);
        Assert.Contains(caption, game.Texts());
        Assert.Same(prize.sprite, Wheel.moneyPopUp.img.Picture);
    }
}
