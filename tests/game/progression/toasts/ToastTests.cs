using Wallop.Desktop;
using static Wallop.Game.Progression.PrizeWheel.PrizeData;
using static Wallop.Tests.Celebrating;

namespace Wallop.Tests;

/// <summary>The toasts of every kind, raised before and during each round's screen.</summary>
public sealed class ToastTests
{
    private static GameController Controller => GameController.Instance;
    private static Random_Reward_Controller Chest => Controller.dailyRewards.rewardcont;

    /// <summary>Each round's screen: how to bring it up, and how a player then plays it out until the room is back.</summary>
    private static readonly Dictionary<string, (Action<Playthrough> Up, Action<Playthrough> Out)> Rounds = new()
    {
        ["knock-out"] = (game => KnockOut(game, "0"), LeaveTheKnockOut),
        ["chest"] = (_ => Chest.Activate_Chest(Random_Reward_Controller.BasicChest, _free: true), Collect),
        ["owed chest"] = (_ => Controller.Run(Controller.dailyRewards.QueUpChests(1)), Collect),
        ["pinata"] = (game => Continue(game, GameController.PinataEntry), SmashThePinata),
        ["wheel"] = (game => Continue(game, GameController.WheelEntry), SpinTheWheel),
        ["double-up offer"] = (_ => DoubleUpPopup.Instance.Show(RewardVideoButton.RewardType.coins, 100, delayInitial: false),
            game => game.PressWhenOffered("TAKE IT")),
    };

    public static TheoryData<string, int> RoundsAtEveryWidth
    {
        get
        {
            var rows = new TheoryData<string, int>();
            foreach (string round in Rounds.Keys)
            {
                foreach (int width in new[] { 960, 1280, 1680 })
                    rows.Add(round, width);
            }
            return rows;
        }
    }

    /// <summary>
    /// Over a round's screen no toast hides a title or a prize, nor is it cut off by the edge of the screen; and each one
    /// raised before or during the round still shows, whole, once the room is back.
    /// </summary>
    [Theory]
    [MemberData(nameof(RoundsAtEveryWidth))]
    public void AToastNeverHidesARoundsTitleOrPrizeAndIsNeverCutOff(string round, int width)
    {
        // No advert, no letter of the word and no mission of its own gets in the way.
        using var game = new Playthrough { Size = new PixelSize(width, 720) }.AsReturningPlayer()
            .WithFile(ServiceSettings.FileName, """{ "removeAdverts": true }""")
            .WithFile(LocalRemoteValues.FileName, """{ "LETTERDROPCHANCE": 0 }""")
            .Enter();
        game.AwaitDummy();
        MissionsController.Instance!.activeMissions.list.ForEach(mission => mission.complete = true);
        var seen = new HashSet<string>();
        game.AfterFrame = () => Look(round, seen);

        // The word's toast is already showing as the screen comes up; the others are raised while it is up.
        Controller.dailyWord.dailyWordRenders.Single(view => view.animates).TriggerFlashUp(false, game.Now);
        game.Wait(1);
        Rounds[round].Up(game);
        game.Until(() => Controller.RoundOnScreen);
        Controller.missionsControler.missionCompleteRenderer.FlashUp(Assets.Picture("UI/Icons/Coin"), "70", "Floor it");
        Controller.costumeStore.hatUnlockRender.FlashUp(Assets.Picture("UI/Icons/Coin"), "CAP", 1, 3);
        Controller.settledToast!.Tell([new("UI/Dizzy", "Your reward chest was cut short, so here it is again.")]);
        game.Wait(2);

        // Each of the four shows once the room is back, the word's for the time it had left.
        Rounds[round].Out(game);
        Assert.False(Controller.RoundOnScreen);
        seen.Clear();
        game.Until(() => seen.Count == 4, seconds: 40);
        game.AfterFrame = null;
    }

    /// <summary>Every toast on screen this frame lies whole on it, and clear of every text of the round's screens.</summary>
    private static void Look(string round, HashSet<string> seen)
    {
        var screen = Screen.Area;
        SceneObject[] roundScreens =
        [
            Controller.level_up_object, Controller.reward_object, Controller.freeTicket, Controller.wheelScreen,
            Controller.weaponUnlockObject, DoubleUpPopup.Instance.content, Pinata.contentUI,
        ];
        var texts = roundScreens.SelectMany(each => each.GetAllInTree<Label>()).Where(label => label.IsShown).ToList();
        foreach (var toast in Stage.FindAll<Toast>().Where(each => each is not DailyWordRender { animates: false }))
        {
            if (!toast.content.ActiveInScene)
                continue;
            seen.Add(toast.GetType().Name);
            var box = Bounds((UiObject)toast.content);
            Assert.True(box.X >= screen.X && box.Y >= screen.Y && box.Max.X <= screen.Max.X && box.Max.Y <= screen.Max.Y,
                $"Over the {round}, the {toast.GetType().Name} at {box} is cut off by the screen, {screen}.");
            var hidden = texts.Find(text => Overlap(box, Bounds(text.Box)));
            Assert.True(hidden is null,
                $"Over the {round}, the {toast.GetType().Name} at {box} hides \"{hidden?.PlainText}\" at {Bounds(hidden?.Box)}.");
        }
    }

    private static Rect Bounds(UiObject? box)
    {
        if (box is null)
            return default;
        var (low, high) = (box.ScreenPointAt(Vector2.Zero), box.ScreenPointAt(Vector2.One));
        return new Rect(Vector2.Min(low, high), Vector2.Abs(high - low));
    }

    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    /// <summary>With this entry of the level-end sequence next, the slap that knocks the dummy out, up to its screen's button.</summary>
    private static void KnockOut(Playthrough game, string entry)
    {
        while (Controller.CurSequence != entry)
            Controller.NextLevelSequence();
        CrossSessionVariables.exp = 99.99f;
        Controller.HurtCharacter(0.02f, WeaponGen.SlapId, DamageEffects.DamageTypes.DEFAULT, false);
        game.Until(() => game.CanPress("CONTINUE"));
    }

    /// <summary>Knocks the dummy out with this entry next, and leaves its screen for the round.</summary>
    private static void Continue(Playthrough game, string entry)
    {
        KnockOut(game, entry);
        Wheel.cheatPrize = Wheel.prizeData.FindIndex(each => each?.prizeType == PrizeType.COIN);
        game.Press("CONTINUE");
    }

    private static void LeaveTheKnockOut(Playthrough game)
    {
        game.Press("CONTINUE");
        game.Frames(1);
        if (Chest.Owner.Active)
            Collect(game);
    }

    private static void SmashThePinata(Playthrough game)
    {
        game.Until(() => Pinata.timer.Active);
        game.HitPinata(4);
        game.PressWhenOffered("Continue");
    }

    private static void SpinTheWheel(Playthrough game)
    {
        game.PressWhenOffered("TO THE WHEEL!");
        game.Spin();
        for (int back = 0; back < 3 && Wheel.IsActive; back++)
            game.Back();
    }

    private static void Collect(Playthrough game)
    {
        game.Until(() => Chest.rewardStage == Random_Reward_Controller.RewardStage.chest_anim);
        game.Press("OPEN");
        game.PressWhenOffered("COLLECT");
    }
}
