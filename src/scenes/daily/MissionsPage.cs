/*
 * Lays out one card per difficulty and ties them all to a single MissionsMenu. Build makes the
 * menu first, because each card's swap button calls it and each card adds its widgets to
 * missionTab. A mission's title, progress and pictures start blank and are reached through that
 * tab. The slot number is the index in Slots and, as the cards are built in order, the index of
 * the card's tab too.
 */
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The menu's page of missions: a card for each difficulty.</summary>
internal static class MissionsPage
{
    private const float Gap = 16;

    private static readonly (string Name, Color Color, Color Ground)[] Slots =
    [
        (MissionsController.Easy, Palette.Green, Palette.Pastels[3]),
        (MissionsController.Medium, Palette.Orange, Palette.Pastels[1]),
        (MissionsController.Hard, Palette.Red, Palette.Pastels[2]),
    ];

    /// <summary>Whether the cards are wide enough for a word on the swap button.</summary>
    private static bool Roomy => MenuPanel.PageWidth >= 900;

    public static void Build(MainScene scene)
    {
        var page = scene.Menu.Missions;
        page.Footer.Holding(DailyPage.TimeLeft(out var timeLeft));
        if (Roomy)
            page.Footer.Holding(Paragraph("Each mission can be swapped once.", 26).Filling(0, 0, DailyPage.TimeLeftWidth, 0));

        var menu = page.Root.Add(new MissionsMenu { timeText = timeLeft });
        // Making a card also adds a tab to the menu, so this query must run once and in slot
        // order. A second run would double the tabs.
        page.Body.Holding(Layer("Missions")
            .With(new StackLayout(Axis.Horizontal, Gap) { FillsAcross = true, SharesLength = true })
            .Holding(Enumerable.Range(0, Slots.Length).Select(slot => MissionCard(menu, slot))));
    }

    private static UiObject MissionCard(MissionsMenu menu, int slot)
    {
        var (name, color, ground) = Slots[slot];
        // With three cards sharing a page of 700, a card is about 222 wide and its pay row 190.
        // The narrow button leaves some 116 of that for the price, where the wide one would leave
        // 40.
        float buttonWidth = Roomy ? 142 : 66;
        var swap = SwapButton(out var button).Sized(buttonWidth, 62).Pinned(Anchor.Right);
        swap.Name = $"Swap {name}";
        // The parts stack up from the bottom edge: pay row 24 to 86, bar 94 to 130, title 134 to
        // 192, showcase from 196. A change to one height has to be carried into the offsets above
        // it. The tick is centred on the swap button's place.
        var card = Card(name).Holding(
            Text(name, 38, color).AlongTop(46, below: 12),
            Showcase(ground, out var picture).Filling(16, 62, 16, 196).With(Motions.PopIn(), out var pop),
            Paragraph("", 26, out var title, Palette.Ink).AlongBottom(58, above: 134, margin: 14),
            Bar(color, out var fill).AlongBottom(36, above: 94, margin: 16)
                .Holding(Text("", 22, out var progress).Filling(8, 0, 8, 0)),
            new UiObject("Pay").AlongBottom(62, above: 24, margin: 16).Holding(
                Well(Palette.Panel).Filling(0, 2, buttonWidth + 8, 2)
                    .Holding(PriceTag(null, Roomy ? 34 : 27, out var currency, out var amount)),
                swap,
                Icon(Icons.Tick, 60).CenteredOn(Anchor.Right, -buttonWidth / 2).With(Motions.PopIn()).As(out var tick)));

        // The mission is swapped first, then the showcase's pop-in is turned off and on to play
        // again for the new one.
        button.Clicked.Bind(() =>
        {
            menu.RefreshMission(slot);
            pop.Enabled = false;
            pop.Enabled = true;
        });
        menu.missionTab.Add(new MissionsMenu.MissionTab
        {
            tick = tick,
            refreshBtn = swap,
            titleText = title,
            remainingText = progress,
            rewardTypeText = amount,
            weaponTypePic = picture,
            rewardTypePic = currency,
            progressBar = fill.Require<Image>(),
        });
        return card;
    }

    private static UiObject SwapButton(out Button button)
    {
        var arrows = Icon("UI/Icons/Swap", 38);
        var face = Roomy
            ? Layer("Caption").Holding(arrows.CenteredOn(Anchor.Left, 30), Text("SWAP", 26).Filling(52, 4, 12, 4))
            : arrows;
        return PushButton("Swap", Palette.Blue, face, out button);
    }
}
