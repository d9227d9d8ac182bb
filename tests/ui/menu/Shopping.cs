using Wallop.Desktop;

namespace Wallop.Tests;

/// <summary>The real game as a returning player finds it, and the steps of getting about in its menu.</summary>
internal static class Shopping
{
    private const string Hosts = """{"storeHost": "https://store.test", "socialUrl": "https://social.test/wallop"}""";

    public static Toggle_Menu Menu => GameController.Instance.toggle_menu;
    public static StoreController Store => GameController.Instance.store_container;

    /// <summary>With a dummy in the room. The menu opens on no interstitial unless the remote values say so.</summary>
    public static Playthrough Start(Action? save = null, string remote = """{"ADSONMENU": 0}""", PixelSize? size = null)
    {
        var game = new Playthrough { Size = size ?? PixelSize.Default }.AsReturningPlayer().Prepare(save ?? (() => { }))
            .WithFile(LocalRemoteValues.FileName, remote)
            .WithFile(ServiceSettings.FileName, Hosts);
        return game.EnterAndSettle();
    }

    /// <summary>Launches, or launches again, and waits until the dummy stands in the room.</summary>
    public static Playthrough EnterAndSettle(this Playthrough game)
    {
        game.Enter().Until(() => !GameController.Instance.IsCharacterGone());
        game.Wait(3);
        return game;
    }

    public static void PullRibbon(this Playthrough game)
    {
        game.Until(() => game.CanPress("Ribbon"));
        game.Press("Ribbon");
        game.Until(() => Menu.lerpProg == 1, seconds: 2);
    }

    /// <summary>Opens the store on a category, and moves the shelf along until the whole of a weapon's card is in view.</summary>
    public static WeaponButton FindInStore(this Playthrough game, string category, string id)
    {
        game.PullRibbon();
        game.Press(category);
        game.Wait(0.5f);
        var card = Store.weaponBtns.Single(each => each.Owner.Active && each.id == id);
        var box = card.weaponCardButton.Box;
        for (int pushes = 0; pushes < 9 && box.ScreenPointAt(Anchor.Right).X > Menu.startX * Screen.Width; pushes++)
        {
            game.Press("Later weapons");
            game.Wait(1.5f);
        }
        return card;
    }

    /// <summary>Touches the card itself, or one of its buttons.</summary>
    public static void Press(this Playthrough game, WeaponButton card, string? button = null) =>
        game.Press(button is null
            ? card.weaponCardButton
            : card.Owner.GetAllInTree<Button>().Single(each => each.Owner.Name == button));

    public static void SitThroughVideo(this Playthrough game)
    {
        var overlay = GameController.Instance.loadingAdObject;
        game.Until(() => overlay.ActiveInScene, seconds: 10);
        game.Until(() => !overlay.ActiveInScene, seconds: 10);
        game.Wait(0.5f);
    }

    public static int Events(this Playthrough game, string start) =>
        game.Journal(LocalAnalytics.FileName).Count(line => line.StartsWith($"event:{start}"));

    /// <summary>Opens the way to a paying press, and gives the press itself.</summary>
    public static Action StoreCard(Playthrough game, string category, string id, string? button = null)
    {
        var card = game.FindInStore(category, id);
        return () => game.Press(card, button);
    }

    /// <inheritdoc cref="StoreCard"/>
    public static Action CostumeCard(Playthrough game, string grid, string id)
    {
        game.OpenGrid(grid);
        return () => game.PressCard(id);
    }

    /// <inheritdoc cref="StoreCard"/>
    public static Action Nuke(Playthrough game)
    {
        game.Press("Coin counter");
        game.Wait(0.6f);
        game.Press("FREE");
        game.Press("Go to FREE NUKE");
        game.Wait(0.5f);
        game.Press("VISIT US");
        return () => game.Press("EQUIP");
    }
}
