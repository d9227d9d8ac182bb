/*
 * Fills the menu's costume page with two big choices, hats and characters, and one scrolling grid
 * that serves both. Build registers the hats' templates, sizes the grid to the page, and gives
 * choices, grid and buttons to a CostumeStore, which it then stores in the game. The footer's
 * headings watch the store's active submenu, so they follow it without being told.
 */
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The menu's page of hats and characters.</summary>
internal static class CostumePage
{
    private const float Gap = 14;
    private const float ScrollBarRoom = 18;
    private const float UsualCardWidth = 240;
    private const float CardHeight = 304;

    public static void Build(MainScene scene)
    {
        Hats.Register();
        var page = scene.Menu.Costumes;

        // Each half gives up half the gap on its inner side, so the two choices stand 14 apart.
        var choices = Layer("Choices").Holding(
            Choice("HATS", "UI/Hats", ["WIZARD", "PARTY", "VIKING"], Palette.Pastels[0], out var hats)
                .Spanning(0, 0, 0.5f, 1).Inset(0, 0, Gap / 2, 0),
            Choice("CHARACTERS", "UI/Characters", ["ROBOT", "CLOWN", "NINJA"], Palette.Pastels[1], out var characters)
                .Spanning(0.5f, 0, 1, 1).Inset(Gap / 2, 0, 0, 0));

        float room = MenuPanel.PageWidth - ScrollBarRoom;
        int columns = (int)MathF.Round(room / UsualCardWidth);
        // Stretches the cards so that a row fills the room exactly. A room of 1000 gives 4 columns
        // of 239.5, and with three gaps of 14 that makes 1000 again.
        var layout = new GridLayout(new Vector2((room + Gap) / columns - Gap, CardHeight))
        {
            Columns = columns,
            Spacing = new Vector2(Gap),
            Align = Anchor.TopLeft,
        };
        // The store's template reads the number of children here whenever it builds a card, so
        // each card's place is the count of those before it.
        var grid = ScrollList(Axis.Vertical, layout, out var cards, out var view).Filling();
        page.Body.Holding(choices, grid);

        // The store has a root of its own: it is asked for the dummy long before its page is first shown.
        scene.Add(new SceneObject("Costume store").With(
            new CostumeStore
            {
                storeBase = scene.Game.store_container,
                cardTemplate = new Template("Costume", () => CostumeCard.Build(cards.Children.Count)).Spawn(cards),
                rootMenu = choices,
                subMenu = grid,
                subMenuLayout = cards,
                backButton = page.BackButton,
                charactersButton = characters,
                hatsButton = hats,
            },
            out var store));
        scene.Game.costumeStore = store;
        // The page keeps no back action of its own; its back button has been given to the store.
        page.Back = null;
        // Both choices share one list, so without this the second would open wherever the first
        // was left scrolled.
        hats.Clicked.Bind(() => view.Progress = 0);
        characters.Clicked.Bind(() => view.Progress = 0);
        page.Footer.Holding(
            Heading("HATS", () => store.activeSubMenu == CostumeStore.ActiveSubMenu.hats),
            Heading("CHARACTERS", () => store.activeSubMenu == CostumeStore.ActiveSubMenu.character));
    }

    /// <summary>A big card with three samples of what lies behind it, the last in front.</summary>
    private static UiObject Choice(string name, string folder, string[] samples, Color ground, out Button button)
    {
        // Needs three samples, since the indices 0 to 2 are fixed.
        var look = Card().Filling().Holding(
            Text(name, 48).AlongTop(64, below: 12, margin: 20),
            Showcase(ground, out _).Filling(18, 82, 18, 28).Holding(
                Sample(0, 2.6f).Spanning(0.02f, 0.4f, 0.48f, 0.97f),
                Sample(1, 2.2f).Spanning(0.52f, 0.4f, 0.98f, 0.97f),
                Sample(2, 3).Spanning(0.18f, 0.02f, 0.82f, 0.68f)));
        return new UiObject(name).Pressable(look.With(Motions.PopIn(0.22f)), out button);

        UiObject Sample(int index, float swaySeconds) => Icon($"{folder}/{samples[index]}", 0).With(Motions.Sway(4, swaySeconds));
    }

    /// <summary>
    /// ShownWhile sits on the layer and not on the text, so hiding the text leaves the component's
    /// own object active.
    /// </summary>
    private static UiObject Heading(string words, Func<bool> shown) =>
        Layer("Heading").Holding(MenuPage.Heading(words, out _).Hidden().As(out var text))
            .With(new ShownWhile(text, shown));
}
