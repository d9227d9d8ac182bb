/*
 * Builds two pop-ups, each a layer that holds a dialog and carries the behaviour that fills it in.
 * NotEnough leaves its heading and needed amount blank for IAPNotEnoughDisplay, and offers a free
 * video for either currency. DoubleUp leaves its pictures and amounts blank for DoubleUpPopup,
 * which is given both the coin and the gem pictures to choose from. Shop.Build adds both to the
 * scene's pop-ups.
 */
using static Wallop.Game.Progression.RewardVideoButton;
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The prompt for too few coins or gems, and the offer to double those just won.</summary>
internal static class CurrencyPopups
{
    public static UiObject NotEnough(IAPMenuController shop)
    {
        // Title and needed amount start empty, and the behaviour gets both labels to write to.
        var content = Dialog("Content", "", 620, 440, out var panel, out var heading).Sounding(Assets.Sound("Sounds/Ui/Denied"));
        var prompt = new IAPNotEnoughDisplay
        {
            content = content,
            title = heading,
            neededText = panel.AddChild(Text("", 34).AlongTop(44, below: 88, margin: 30)).Require<Label>(),
            freeCoins = FreeOffer(RewardType.coins, Shop.FewCoins, $"{Shop.CoinsPerVideo} FREE COINS"),
            freeGems = FreeOffer(RewardType.gems, Shop.FewGems, $"{Shop.GemsPerVideo} FREE GEMS"),
        };
        // The offers share one place over the well. Their margins are smaller on every side (36,
        // 148, 36, 40 against 48, 164, 48, 56), so a visible offer covers the message about
        // tomorrow, and hiding it uncovers the message.
        panel.Holding(
            Well(Palette.PanelDark).Filling(48, 164, 48, 56).Holding(
                Icon(Icons.Chest, 130).CenteredOn(Anchor.Left, 100),
                Paragraph("Today's free gems are gone. Win more from chests and the wheel, or come back tomorrow.")
                    .Filling(190, 16, 20, 16)),
            prompt.freeCoins, prompt.freeGems, CloseButton(prompt.Close));

        // Taking the offer answers the prompt, whose count would be stale after it.
        foreach (var button in new[] { prompt.freeCoins, prompt.freeGems }.SelectMany(offer => offer.GetAllInTree<Button>()))
            button.Clicked.Bind(prompt.Close);
        return Layer("Not enough").Holding(content).With(prompt);

        UiObject FreeOffer(RewardType currency, Picture picture, string title)
        {
            // The same pastels as on the shop's own offers, 1 for coins and 2 for gems, so a
            // currency keeps its colour.
            var showcase = Showcase(Palette.Pastels[currency == RewardType.gems ? 2 : 1], picture);
            return Card().Filling(36, 148, 36, 40).Holding(
                showcase.Sized(210, 206).Pinned(Anchor.TopLeft, 18, -18),
                Text(title, 38).Filling(244, 36, 20, 140),
                Shop.VideoButton("WATCH", currency, shop).Sized(260, 80).Pinned(Anchor.BottomRight, -30, 44));
        }
    }

    public static UiObject DoubleUp()
    {
        var content = Dialog("Content", "DOUBLE IT?", 680, 500, out var panel).Sounding(Assets.Sound("Sounds/Rewards/WinSmall"));
        // The back key goes to this button, so leaving by it declines the video and takes the
        // plain reward.
        var take = PushButton("TAKE IT", Palette.Blue, out var no, out _).OnBackKey();
        var watch = IconButton("DOUBLE", Icons.Video, Palette.Green, out var yes, out _);
        panel.Holding(
            Choice(take, Palette.Pastels[0], out var smallIcon, out var smallText).Pinned(Anchor.BottomLeft, 36, 40),
            Choice(watch, Palette.Pastels[1], out var bigIcon, out var bigText).Pinned(Anchor.BottomRight, -36, 40));
        smallIcon.Box.Filling(22);
        bigIcon.Box.With(Motions.Throb(0.07f));
        // The behaviour sits on the layer and not on the hidden content, so hiding the content
        // does not hide its own object.
        return Layer("Double up").Holding(content.Hidden()).With(new DoubleUpPopup
        {
            content = content,
            yesBtn = yes,
            noBtn = no,
            smallIcon = smallIcon,
            bigIcon = bigIcon,
            smallCoinSprite = Shop.FewCoins,
            bigCoinSprite = Shop.ManyCoins,
            smallGemSprite = Shop.FewGems,
            bigGemSprite = Shop.ManyGems,
            smalltext = smallText,
            bigtext = bigText,
        });

        // Stacked from the bottom: the button fills 26 to 104, the amount 106 to 166, and the
        // showcase starts at 168. A taller button or amount means moving what is above it.
        static UiObject Choice(UiObject button, Color ground, out Image picture, out Label amount) =>
            Card().Sized(292, 360).Holding(
                Showcase(ground, out picture).Filling(18, 18, 18, 168),
                Text("", 52, out amount).AlongBottom(60, above: 106, margin: 24),
                button.AlongBottom(78, above: 26, margin: 22));
    }
}
