namespace Wallop.Tests;

/// <summary>A player's ways to the settings page.</summary>
internal static class SettingsSteps
{
    public static Playthrough WithTutorialDone(this Playthrough game) =>
        game.Prepare(() => Prefs.SetInt("tutorial_state", (int)CrossSessionVariables.TutorialState.done));

    /// <summary>Pulls the ribbon once the dummy is in, and closes the advert that may come with the menu.</summary>
    public static Playthrough OpenSettings(this Playthrough game)
    {
        game.Until(() => GameController.Instance.characterController is not null && game.CanPress("Ribbon"));
        game.Press("Ribbon");
        game.Wait(1);
        if (AdvertScreen.Instance!.IsOpen)
            game.Back();
        game.Until(() => game.CanPress("SETTINGS"));
        game.Press("SETTINGS");
        game.Wait(0.5f);
        return game;
    }

    /// <summary>The loudest sample of the next quarter of a second.</summary>
    public static float Loudness(this Playthrough game) => game.Listen(0.25f).Max(MathF.Abs);
}
