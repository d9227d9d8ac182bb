using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The page of one tab: a body for its content, and under it a footer that starts with the way back.</summary>
internal sealed class MenuPage
{
    private const float FooterHeight = 68;
    private const float Gap = 12;
    private const float BackWidth = 176;

    public MenuPage(string name, Action back)
    {
        Back = back;
        var backBox = PushButton("BACK", Palette.Red, () => Back?.Invoke());
        BackButton = backBox.Require<Button>();
        Root = Layer(name).Hidden().Holding(
            Body,
            new UiObject("Bottom row").AlongBottom(FooterHeight).Holding(
                backBox.Sized(BackWidth, FooterHeight).Pinned(Anchor.Left).OnBackKey(),
                Footer));
    }

    /// <summary>Active while the menu shows this tab: the place for a behaviour that refreshes the page.</summary>
    public UiObject Root { get; }

    /// <summary>From 696 wide at 4:3 to 1416 at 21:9; 512 high, or 404 while the banner shows.</summary>
    public UiObject Body { get; } = new UiObject("Body").Filling(0, 0, 0, FooterHeight + Gap);

    /// <summary>The rest of the row that the back button is in.</summary>
    public UiObject Footer { get; } = new UiObject("Footer").Filling(BackWidth + Gap, 0, 0, 0);

    /// <summary>What the back button and the back key do. It closes the menu, unless the page has screens of its own.</summary>
    public Action? Back { get; set; }

    /// <summary>For a page that listens to the button itself, and so clears <see cref="Back"/>.</summary>
    public Button BackButton { get; }

    /// <summary>The button of the page's tab.</summary>
    public UiObject Tab { get; set; } = null!;

    /// <summary>For the footer: the name of the screen that the page is on.</summary>
    public static UiObject Heading(string words, out Label label) =>
        Text(words, 40, out label, Palette.Gold).Filling(10, 0, 200, 4);
}
