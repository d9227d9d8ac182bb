namespace Wallop.Scenes;

/// <summary>Puts the main scene together. Each builder is handed this, to wire itself to what the others made.</summary>
internal sealed class MainScene
{
    private readonly List<SceneObject> roots = [];

    public GameController Game { get; } = new();
    public Camera Camera { get; } = new();
    public UISFX Clicks => roots[0].GetAllInTree<UISFX>()[0];

    /// <summary>The play interface, hidden under the menu and at a knock-out.</summary>
    public UiObject Hud { get; } = Canvas.Create("Play interface", CanvasOrder.Hud);

    /// <summary>The counters, which stay in view while the menu is open.</summary>
    public UiObject HudExtra { get; } = Canvas.Create("Counters", CanvasOrder.Counters);

    /// <summary>Screens that stop play. Later children cover earlier ones.</summary>
    public UiObject Screens { get; } = Canvas.Create("Screens", CanvasOrder.Screens);

    public UiObject PopUps { get; } = Canvas.Create("Pop-ups", CanvasOrder.PopUps);

    /// <summary>Panels that fill their parent and give up their lowest fifth while the banner shows.</summary>
    public List<UiObject> LiftedByBanner { get; } = [];

    /// <summary>The slide-in menu, whose pages the builders fill.</summary>
    public MenuPanel Menu { get; private set; } = null!;

    public Random_Reward_Controller Chest { get; private set; } = null!;

    public UiObject CoinCounter { get; set; } = null!;
    public UiObject GemCounter { get; set; } = null!;

    /// <summary>What stays hidden until the tutorial is over.</summary>
    public List<SceneObject> AfterTutorial { get; } = [];

    /// <summary>Adds a root. Creation hooks and first frames run in the order of adding.</summary>
    public T Add<T>(T root) where T : SceneObject
    {
        roots.Add(root);
        return root;
    }

    public IEnumerable<SceneObject> Build()
    {
        Add(Soundscape.Build());
        Add(new SceneObject("PopupYielder").With(new PopupYielder()));
        Room.Build(this);
        Dummy.Build(this);
        Arrivals.Build(this);
        WorldEvents.Build(this);

        // The hub comes before the controller, whose first frame reaches the controller through it.
        WeaponHub.Build(this);
        Arsenal.Build(this);
        Add(new SceneObject("GameController").With(Game));

        PlayInterface.Build(this);
        Menu = new MenuPanel(this);
        MenuEntrances.Build(this);
        QuitPrompt.Build(this);
        WeaponStore.Build(this);
        WeaponPopups.Build(this);
        Shop.Build(this);

        CostumePage.Build(this);
        Toasts.Build(this);
        MissionsPage.Build(this);
        DailyPage.Build(this);
        CalendarScreen.Build(this);
        Chest = Game.dailyRewards.rewardcont = ChestScreen.Build(this);
        PinataRound.Build(this);
        WheelScreen.Build(this);
        LevelUpScreen.Build(this);

        TutorialHints.Build(this);
        SettingsPage.Build(this);
        AdvertPresentation.Build(this);
        StorePrompts.Build(this);
        PopUps.AddChild(SaveNotices.Build());

        roots.AddRange([Hud, Menu.Root, Screens, HudExtra, PopUps, Cover()]);
        return roots;
    }

    private static UiObject Cover()
    {
        var black = new UiObject("Black").Filling().With(new Image(Shapes.Flat) { Color = Color.Black });
        return Canvas.Create("Cover", CanvasOrder.Cover).Holding(black).With(new Loading { black_screen = black });
    }
}
