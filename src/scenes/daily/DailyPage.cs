/*
 * Fills the menu's daily page and hooks the word game to it. Build lays the word card above two
 * link cards, then gives the card's slots, tick and countdown label to a DailyWordRender. It
 * passes that render, with the toast's own, to a single DailyWord, so both show the same word. The
 * menu, the Hud, Game and its Owner must exist before Build runs, while the links read the game
 * only when their lambdas are called. LetterRow and TimeLeft also serve the toasts and the
 * missions page.
 */
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The menu's daily page: the word of the day, and the ways to the calendar and the wheel.</summary>
internal static class DailyPage
{
    public const float TimeLeftWidth = 330;

    /// <summary>
    /// Sets how many slots LetterRow makes, so a longer word would have letters without a slot. The
    /// card's letter size is divided by it too.
    /// </summary>
    private const int LongestWord = 7;
    private const float Gap = 16;

    /// <summary>The share of the page's height that the cards under the word take.</summary>
    private const float LinksShare = 0.4f;

    public static void Build(MainScene scene)
    {
        var page = scene.Menu.Daily;
        var word = WordCard(out var slots, out var tick).Spanning(0, LinksShare, 1, 1);
        var gift = Link("DAILY GIFT", "UI/Menu/Gift", Palette.Pastels[0], "OPEN",
            open: () => CalendarScreen.Open(scene.Game), waiting: () => scene.Game.dailyRewards.inGamePrompt.Active);
        var wheel = Link("PRIZE WHEEL", "UI/Menu/Wheel", Palette.Pastels[2], "PLAY",
            open: () => PrizeWheel.Instance.Show(_freeTicket: false, _returnToMenu: true, _dontShowTut: false),
            waiting: () => CrossSessionVariables.wheelTickets > 0);
        page.Footer.Holding(TimeLeft(out var timeLeft));
        page.Body.Holding(word, new UiObject("Links").Spanning(0, 0, 1, LinksShare).Inset(0, Gap - 4, 0, 0)
            .With(new StackLayout(Axis.Horizontal, Gap) { FillsAcross = true, SharesLength = true })
            .Holding(gift, wheel));

        var view = page.Root.Add(new DailyWordRender
        {
            content = word,
            curve = Curves.InAndOut,
            imageRenderers = slots,
            unlockedRenders = new bool[slots.Length],
            textTimeLeft = [timeLeft],
            tick = tick,
        });
        // The page's render has to exist by now to go in the array. A null separator splits on any
        // white space, line breaks included, and empty entries are dropped, so "CAT", a blank line
        // and "DOG" become "CAT DOG".
        scene.Game.dailyWord = scene.Game.Owner.Add(new DailyWord
        {
            dailyWordRenders = [view, Toasts.Word(scene)],
            potentialWords = string.Join(' ', Assets.Text("Words").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)),
            sprites = Pickups.LetterPictures,
        });
    }

    /// <summary>Slots for a word, which stays centred however many of them are shown.</summary>
    public static UiObject LetterRow(float size, out Image[] slots)
    {
        var row = new UiObject("Letters").With(new StackLayout(Axis.Horizontal, 2) { Align = Anchor.Center })
            .Holding(Enumerable.Range(0, LongestWord).Select(_ => Icon((Picture?)null, size).Hidden()));
        // Taken from the row's children, in their order, and not from the query, which would build
        // new icons if it ran again.
        slots = [.. row.Children.Select(slot => slot.Require<Image>())];
        return row;
    }

    /// <summary>The place of a countdown, at the right of a page's footer.</summary>
    public static UiObject TimeLeft(out Label label) =>
        Well(Palette.PanelDark, name: "Time left").Sized(TimeLeftWidth, 60).Pinned(Anchor.Right).Holding(
            Icon("UI/Icons/Clock", 48).CenteredOn(Anchor.Left, 34),
            Text("", 26, out label, align: TextAlign.Left).Filling(68, 0, 10, 0));

    private static UiObject WordCard(out Image[] slots, out UiObject tick)
    {
        // The 70 covers the well's side margins, 18 + 18, and the six gaps of 2, which make 48,
        // with 22 to spare. A page 700 wide gives letters of 90, and from 854 up they stay at 112.
        float letterSize = Math.Min((MenuPanel.PageWidth - 70) / LongestWord, 112);
        var prize = Well(Palette.Panel, name: "Prize").Sized(150, 48).Pinned(Anchor.TopRight, -18, -14)
            .Holding(PriceTag(Icons.Coin, 32, out _, out var amount));
        amount.Text = DailyWord.Prize.ToString();
        return Card("Word of the day").Holding(
            Text("WORD OF THE DAY", 40, Palette.Gold, TextAlign.Left).AlongTop(50, below: 13, margin: 24),
            prize,
            Well(Palette.PanelDark).Filling(18, 68, 18, 54).Holding(LetterRow(letterSize, out slots).Filling()),
            Hint("Wallop the dummy until it drops every letter!"),
            Layer("Complete").As(out tick).Holding(
                Icon(Icons.Tick, 56).CenteredOn(Anchor.TopRight, -200, -38),
                Hint("You got it! There is a new word tomorrow.")));

        static UiObject Hint(string words) =>
            Well(Palette.Cream, radius: 0, "Hint").AlongBottom(32, above: 18, margin: 24)
                .Holding(Paragraph(words, 24, Palette.Ink).Filling());
    }

    private static UiObject Link(string title, string picture, Color ground, string caption, Action open, Func<bool> waiting)
    {
        const float Split = 0.38f;
        var showcase = Showcase(ground, out var image).Spanning(0, 0, Split, 1).Inset(16, 16, 0, 26);
        image.Picture = Assets.Picture(picture);
        var badge = Badge().Hidden();
        // Starts as a line across the card's middle, which the negative insets open by 64 above
        // and 52 below. Those 116 hold the title's 44 and the button's 66, with 6 between them.
        var offer = new UiObject("Offer").Spanning(Split, 0.5f, 1, 0.5f).Inset(12, -64, 16, -52).Holding(
            Text(title, 36).AlongTop(44),
            PushButton(caption, Palette.Green, open).Sized(170, 66).Pinned(Anchor.Bottom).Holding(badge));
        // The watcher sits on the card, as the badge it shows starts out hidden.
        return Card(title).With(new ShownWhile(badge, waiting)).Holding(showcase, offer);
    }
}
