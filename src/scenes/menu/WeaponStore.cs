using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The menu's weapons page: a grid of categories, and a shelf of the chosen one's weapons.</summary>
internal static class WeaponStore
{
    private const float Gap = 14;

    public static void Build(MainScene scene)
    {
        var page = scene.Menu.Weapons;
        var store = scene.Game.store_container = page.Root.Add(new StoreController { toggle_menu = scene.Menu.Toggle });
        page.Back = store.Back_Button;

        var categories = Layer("Categories").With(new TwoRowLayout(Gap));
        store.cat_btn_template = new Template("Category", StoreCards.Category).Spawn(categories);

        var row = new StackLayout(Axis.Horizontal) { FillsAcross = true, Align = Anchor.Left };
        row.Padding = new Vector2(MenuPanel.Margin, 6);

        // The shelf runs out to the panel's edges, so that cards slide in from behind them.
        var shelf = ScrollList(Axis.Horizontal, row, out var weapons, out store.weaponList)
            .Filling(-MenuPanel.Margin, -6, Shapes.Outline - MenuPanel.Margin, 0);
        store.scaleScrollSpacings = [weapons.Add(new ScaleScrollSpacing { scaleRange = new Vector2(12, 20) })];
        store.wep_btn_template = new Template("Weapon", StoreCards.Weapon).Spawn(weapons);

        page.Body.Holding(shelf, categories);
        page.Footer.Holding(ShelfControls(store));
    }

    /// <summary>The name of the shelf, and arrows that move it for those who would rather click than drag.</summary>
    private static UiObject ShelfControls(StoreController store)
    {
        // Coasting from this speed covers about two cards.
        const float Push = 2200;
        var controls = Layer("Shelf").Holding(
            MenuPage.Heading("", out var heading),
            Arrow("Earlier weapons", 180, Push).Pinned(Anchor.Right, -98),
            Arrow("Later weapons", 0, -Push).Pinned(Anchor.Right));
        return Layer("Controls").Holding(controls.Hidden()).With(new ShownWhile(controls, () =>
        {
            bool onShelf = store.menu_type == StoreController.Menu_Type.weapons;
            heading.Text = onShelf ? store.ShownCategory.cat_name : "";
            return onShelf;
        }));

        UiObject Arrow(string name, float degrees, float speed)
        {
            var box = PushButton(name, Palette.Tab, Icon("UI/Menu/Next", 36).Turned(degrees), out var button).Sized(88, 68);
            button.Clicked.Bind(() => store.weaponList.Velocity = new Vector2(speed, 0));
            return box;
        }
    }
}
