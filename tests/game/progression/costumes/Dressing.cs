namespace Wallop.Tests;

/// <summary>A player's steps through the costume page.</summary>
internal static class Dressing
{
    public static CostumeStore Store => CostumeStore.Instance;
    public static New_Character_Controller Dummy => GameController.Instance.characterController!;

    /// <summary>A returning player with so much to spend, and the dummy in the room.</summary>
    /// <param name="remoteValues">The text of the remote values file, if the run needs one.</param>
    public static Playthrough Start(int coins = 0, int gems = 0, bool advertsRemoved = false, string? remoteValues = null)
    {
        var game = new Playthrough().AsReturningPlayer().Prepare(() =>
        {
            Prefs.SetInt("coins", coins);
            Prefs.SetInt("gems", gems);
        });
        if (advertsRemoved)
            game.WithFile(ServiceSettings.FileName, """{ "removeAdverts": true }""");
        if (remoteValues is not null)
            game.WithFile(LocalRemoteValues.FileName, remoteValues);
        game.Enter().AwaitDummy();
        return game;
    }

    public static void AwaitDummy(this Playthrough game)
    {
        game.Until(() => Stage.SceneName == PreLoader.MainScene && GameController.Instance.characterController is not null);
        game.Frames(2);
    }

    public static void OpenGrid(this Playthrough game, string grid)
    {
        game.Until(() => game.CanPress("Ribbon"));
        game.Press("Ribbon");
        game.Until(() => game.CanPress("COSTUMES"));
        game.Wait(1);
        game.Press("COSTUMES");
        game.Press(grid);
        game.Wait(0.5f);
    }

    public static CostumeBtn Card(string id) => Store.costumeBtns.Single(card => card.Owner.Active && card.itemID == id);

    public static string Caption(string id) => Card(id).cost.Single(label => label.IsRunning).Text;

    /// <summary>Scrolls down to a card, and presses its button.</summary>
    public static void PressCard(this Playthrough game, string id)
    {
        var button = Card(id).buttons.Single(each => each.IsRunning);
        for (int turns = 0; turns < 12 && button.ReachablePoint is null; turns++)
        {
            game.DownOnScreen(new Vector2(300, 300));
            game.MoveOnScreen(new Vector2(300, 450), 0.2f);
            game.MoveOnScreen(new Vector2(300, 450), 0.2f);
            game.Up();
            game.Wait(1);
        }
        game.Press(button);
    }

    /// <summary>Sits through the rewarded clip that a press has just started.</summary>
    public static void WatchVideo(this Playthrough game)
    {
        game.Until(() => GameController.Instance.loadingAdObject.ActiveInScene);
        game.Until(() => !GameController.Instance.loadingAdObject.ActiveInScene);
        game.Wait(0.5f);
    }
}
