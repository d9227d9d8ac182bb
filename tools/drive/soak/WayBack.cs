using Wallop.Game.Core;
using Wallop.Game.Progression;
using Wallop.Game.Weapons;
using Wallop.Ui;

namespace Wallop.Drive;

/// <summary>A player in a hurry, who leaves every screen by its own buttons to slap the dummy.</summary>
public static class WayBack
{
    private const float Patience = 180;
    private const float Glance = 0.3f;

    /// <summary>What leads on from the screens that the back key does not leave.</summary>
    private static readonly string[] WaysOn = ["TO THE WHEEL!", "SPIN!", "Continue"];

    private static GameController Game => GameController.Instance;

    private static (int, float) Progress => (CrossSessionVariables.level, CrossSessionVariables.exp);

    /// <summary>Runs until a slap has hurt the dummy, and fails if it does not come to that.</summary>
    public static void SlapTheDummy(this Playthrough game)
    {
        for (var end = game.Now.AddSeconds(Patience); ;)
        {
            game.ReturnToPlay();
            var before = Progress;
            game.Tap(WeaponGen.Instance.GetBaddieLocation());
            game.Wait(Glance);
            if (Progress != before)
                return;
            Checkup.Require(game.Now < end, "Slaps do not hurt the dummy.");
        }
    }

    /// <summary>Runs until the dummy is in the room with nothing in front of it.</summary>
    public static void ReturnToPlay(this Playthrough game)
    {
        for (var end = game.Now.AddSeconds(Patience); !IsInPlay(); game.Wait(Glance))
        {
            if (game.Now > end)
                throw new PlaythroughException($"There is no way back to the dummy from: {string.Join(", ", game.Ui())}");
            StepBack(game);
        }
        Checkup.Require(Game.toggle_menu.ui_elements.Active && Game.toggle_menu.ui_elements_extra.Active,
            "Play goes on without its interface.");
    }

    private static bool IsInPlay() => Stage.SceneName == PreLoader.MainScene
        && !Game.IsAMenuActive() && !Game.IsCharacterGone() && !IsCovered();

    private static bool IsCovered() => UiPointer.ControlAt(Screen.Area.Size / 2) is not null;

    private static void StepBack(Playthrough game)
    {
        if (Stage.SceneName != PreLoader.MainScene && game.CanPress("Age"))
        {
            game.Slide("Age", 0.9f);
            game.Slide("Age", 0.3f);
            game.Press("OK");
        }
        else if (Stage.FindAll<Android_Back_Btn>().Exists(key => key.button?.ReachablePoint is not null))
        {
            game.Back();
        }
        else if (Array.Find(WaysOn, game.CanPress) is { } name)
        {
            game.Press(name);
        }
        else if (Stage.SceneName == PreLoader.MainScene && PinataController.Instance is { Active: true } pinata)
        {
            game.Tap(pinata.pinataBody.Position);
        }
    }
}
