using Wallop.Game.Core;
using Wallop.Game.Weapons;

namespace Wallop.Drive;

/// <summary>A player with no plan. Its draws are its own, so they follow the seed but leave the game's alone.</summary>
internal sealed class Monkey(Playthrough game, Action? onlooker = null)
{
    private const float PanelSeconds = 0.5f;

    private static readonly string[] SparedNames = ["Quit", "DELETE SAVE"];

    private readonly Random random = new(game.Seed + (int)Time.FrameCount);
    private readonly Dictionary<string, int> presses = [];

    /// <summary>Whether nothing stands in front of the room, so that touches reach the dummy.</summary>
    private static bool SeesTheRoom =>
        Stage.SceneName == PreLoader.MainScene && UiPointer.ControlAt(Screen.Area.Size / 2) is null;

    private static Vector2 Target => Camera.Main.WorldToScreen(WeaponGen.Instance.GetBaddieLocation());

    /// <summary>Plays for about this long. The onlooker gets a look before each act, and at the end of each drag.</summary>
    public void Play(float seconds)
    {
        for (var end = game.Now.AddSeconds(seconds); game.Now < end;)
        {
            onlooker?.Invoke();
            Act(game.Controls());
            game.Frames(random.Next(1, 15));
            if (!game.IsRunning)
                throw new PlaythroughException("The game quit under the monkey.");
        }
    }

    private static bool IsSpared(Control control) => SparedNames.Any(name =>
        name.Equals(control.Owner.Name, StringComparison.OrdinalIgnoreCase)
        || name.Equals(control.Caption, StringComparison.OrdinalIgnoreCase));

    // Cards are reused and counters change, so a control is known by its place and its words.
    private static string Identity(Control control) =>
        $"{control.Owner.Parent?.Name}/{control.Owner.Name}/{string.Concat(control.Caption.Where(char.IsLetter))}"
        + control.Owner.Parent?.GetAllInTree<Label>().FirstOrDefault()?.Text.TrimEnd("0123456789:".ToCharArray());

    private void Act(List<Control> controls)
    {
        // While a spared control is within reach, a blind touch could land on it.
        bool aimOnly = controls.RemoveAll(IsSpared) > 0;
        bool fighting = !aimOnly && SeesTheRoom;
        int pressShare = fighting ? 16 : 76;
        int roll = random.Next(aimOnly ? pressShare : 100);
        if (roll < (fighting ? 1 : 3) || (aimOnly && controls.Count == 0))
            GoBack();
        else if (roll < pressShare && controls.Count > 0)
            PressOneOf(controls, mayRepeat: !aimOnly);
        else if (fighting && roll < 45)
            game.TapOnScreen(Target);
        else if (roll % 2 == 0)
            game.TapOnScreen(AnyPoint());
        else
            Drag(atTheDummy: fighting && roll < 85);
    }

    private void PressOneOf(List<Control> controls, bool mayRepeat)
    {
        // Mostly what it has pressed least, or it would seldom get further than a screen's first page.
        var control = random.Next(4) == 0 ? controls[random.Next(controls.Count)]
            : controls.MinBy(each => (1 + presses.GetValueOrDefault(Identity(each))) * (1 + random.NextDouble()))!;
        presses[Identity(control)] = presses.GetValueOrDefault(Identity(control)) + 1;
        var point = control.ReachablePoint!.Value;
        if (control is ScrollView)
        {
            game.MoveOnScreen(point);
            game.Scroll(random.Next(-4, 3));
            return;
        }
        game.TapOnScreen(point);
        if (mayRepeat && random.Next(8) == 0)
            game.TapOnScreen(point);
    }

    private void GoBack()
    {
        game.Back();

        // The quit prompt may be easing in, and is only seen to be within reach once it has.
        game.Wait(PanelSeconds);
    }

    private void Drag(bool atTheDummy)
    {
        game.DownOnScreen(atTheDummy && random.Next(4) == 0 ? Target : AnyPoint());
        game.Frames(random.Next(atTheDummy ? 12 : 0, 30));
        for (int strokes = random.Next(1, 4); strokes > 0; strokes--)
            game.MoveOnScreen(atTheDummy && strokes % 2 == 1 ? Target : AnyPoint(), random.NextSingle() * 0.5f);
        onlooker?.Invoke();
        game.Up();
    }

    private Vector2 AnyPoint() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
}
