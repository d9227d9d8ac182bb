namespace Wallop.Drive;

/// <summary>A player with no plan. Its draws are its own, so they follow the seed but leave the game's alone.</summary>
internal sealed class Monkey(Playthrough game)
{
    private const float PanelSeconds = 0.5f;

    private static readonly string[] SparedNames = ["Quit", "DELETE SAVE"];

    private readonly Random random = new(game.Seed + (int)Time.FrameCount);

    public void Play(float seconds)
    {
        for (var end = game.Now.AddSeconds(seconds); game.Now < end;)
        {
            Act();
            game.Frames(random.Next(1, 15));
            if (!game.IsRunning)
                throw new PlaythroughException("The game quit under the monkey.");
        }
    }

    private static bool IsSpared(Control control) => SparedNames.Any(name =>
        name.Equals(control.Owner.Name, StringComparison.OrdinalIgnoreCase)
        || name.Equals(control.Caption, StringComparison.OrdinalIgnoreCase));

    private void Act()
    {
        var controls = game.Controls();

        // While a spared control is within reach, a blind touch could land on it.
        bool aimOnly = controls.RemoveAll(IsSpared) > 0;
        int roll = random.Next(aimOnly ? 30 : 100);
        if (roll < 4 || (aimOnly && controls.Count == 0))
            GoBack();
        else if (roll < 30 && controls.Count > 0)
            game.Press(controls[random.Next(controls.Count)]);
        else if (roll < 70)
            game.TapOnScreen(AnyPoint());
        else
            Drag();
    }

    private void GoBack()
    {
        game.Back();

        // The quit prompt may be easing in, and is only seen to be within reach once it has.
        game.Wait(PanelSeconds);
    }

    private void Drag()
    {
        game.DownOnScreen(AnyPoint());
        game.Frames(random.Next(20));
        for (int strokes = random.Next(1, 4); strokes > 0; strokes--)
            game.MoveOnScreen(AnyPoint(), random.NextSingle() * 0.5f);
        game.Up();
    }

    private Vector2 AnyPoint() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
}
