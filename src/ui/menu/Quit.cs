namespace Wallop.Ui;

/// <summary>Ends the game, for a button to call.</summary>
public sealed class Quit : Behaviour
{
    public void Quit_Game() => App.Quit();
}
