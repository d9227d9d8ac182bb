/*
 * Builds the two cards that WeaponStore spawns from templates, one for a category and one for a
 * weapon. Each method lays out the look first, catches the changeable parts in out variables, and
 * then hands them to the component that works the card, CatagoriesButton or WeaponButton. The
 * weapon card's price buttons are made before its component exists, so their presses go through a
 * captured variable that is filled in near the end. Both cards finish with Dealt, which reads the
 * component's index for a colour and a delay.
 */
using static Wallop.Game.Progression.WeaponItem;
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The two kinds of card in the weapon store.</summary>
internal static class StoreCards
{
    private const float ButtonHeight = 74;
    /// <summary>
    /// Room kept free under the picture: the buttons' 74 and the 24 beneath them make 98, which
    /// leaves 10 between picture and buttons. Change it together with ButtonHeight.
    /// </summary>
    private const float ButtonRow = 108;
    /// <summary>
    /// Length of buy_buttons, where a button's position is the numeric value of its Cost_Type. A
    /// kind numbered above wheelUnlock gets no slot unless this constant is moved on to it.
    /// </summary>
    private const int PriceKinds = (int)Cost_Type.wheelUnlock + 1;

    /// <summary>So that the last card in view is cut off, and shows that the shelf goes on.</summary>
    private static float WeaponWidth => MenuPanel.PageWidth / (MathF.Floor(MenuPanel.PageWidth / 300) + 0.55f) - 14;

    public static SceneObject Category()
    {
        var showcase = Showcase(Palette.Pastels[0], out var picture).Filling(13, 48, 13, 22);
        var look = Card().Filling().Holding(
            Text("", 30, out var name).AlongTop(40, below: 8, margin: 12),
            showcase,
            Well(Palette.Ink.WithAlpha(0.85f), radius: 14).Sized(70, 28).Pinned(Anchor.BottomRight, -17, 26).Holding(
                Text("", 20, out var tally).Filling()),
            GreyCover().As(out var grey),
            Badge("!").Hidden().As(out var badge),
            TutorialHints.CardPointer().As(out var pointer));
        // The free-coins offer is a sibling of the look, not a child: the ShownWhile below hides
        // the look while the offer is active, and would hide the offer too if it lay inside.
        var card = new UiObject().Pressable(look, out var button, silent: true).Holding(FreeCoins().As(out var freeCoins));
        var category = new CatagoriesButton
        {
            image = picture,
            name_text = name,
            tally_text = tally,
            categoryCardButton = button,
            tutorial_arrow = pointer,
            newIcon = badge,
            freeCoinsComp = freeCoins,
            grayOutOverlay = grey,
        };
        return card.With(category).With(new ShownWhile(look, () => !freeCoins.Active))
            .With(Dealt(showcase, () => category.index));
    }

    public static SceneObject Weapon()
    {
        // Assigned only after the buttons are built. Their handlers read the variable when
        // pressed, so none of them may run before the assignment below.
        WeaponButton weapon = null!;
        // Buy and Worded add their labels here as they run, so the order of the dictionary's
        // entries sets the order of cost_text: owned, coins, gems, vid, the video half of vidgem,
        // tutorial.
        List<Label> prices = [];
        // Not made with Buy, because it passes false to ButtonEvent where Press passes true, and
        // because its price belongs in cost_text_alt and must not take a place in prices.
        var gemsInstead = PriceButton("Gems instead", Icons.Gem, Palette.Green, 30, out var payInGems, out var gemPrice);
        payInGems.Clicked.Bind(() => weapon.ButtonEvent(false));
        var ways = new Dictionary<Cost_Type, UiObject>
        {
            [Cost_Type.owned] = Worded(Palette.Blue),
            [Cost_Type.coins] = Buy(Icons.Coin, Palette.Green),
            [Cost_Type.gems] = Buy(Icons.Gem, Palette.Green),
            [Cost_Type.vid] = Buy(Icons.Video, Palette.Orange),
            [Cost_Type.vidgem] = Layer("Either").Holding(
                Buy(Icons.Video, Palette.Orange, size: 28).Spanning(0, 0, 0.54f, 1).Inset(0, 0, 3, 0),
                gemsInstead.Spanning(0.54f, 0, 1, 1).Inset(3, 0, 0, 0)),
            [Cost_Type.tutorial] = Worded(Palette.Green),
            [Cost_Type.error] = Note("NOT FOR SALE", Icons.Lock),
            [Cost_Type.noObj] = PushButton("UPDATE", Palette.Orange, () => weapon.ButtonEventUpdate()),
            [Cost_Type.facebook] = Errand("VISIT US", Assets.Picture("UI/Menu/Heart"), Palette.Orange),
            [Cost_Type.dailyUnlock] = Note("DAILY GIFT", Assets.Picture("UI/Menu/Calendar")),
            [Cost_Type.cardUnlock] = Note("IN CHESTS", Icons.Chest),
            [Cost_Type.wheelUnlock] = Errand("WIN IT", Assets.Picture("UI/Menu/Wheel"), Palette.Gem),
        };
        // Stays out of the dictionary, since being equipped is not a Cost_Type, but joins the same
        // row below through Append.
        var equipped = IconButton("EQUIPPED", Icons.Tick, Palette.Gold, out var equipAgain, out _, silent: true);
        equipAgain.Clicked.Bind(() => weapon.Button_Event_Equiped());

        var showcase = Showcase(Palette.Pastels[0], out var picture).Filling(17, 70, 17, ButtonRow);
        // The ways and the equipped button all fill one row and start hidden, so the card offers
        // nothing until one of them is shown.
        var look = Card().Filling().Holding(
            Text("", 38, out var name).AlongTop(56, below: 10, margin: 16),
            showcase,
            new UiObject("Ways").AlongBottom(ButtonHeight, above: 24, margin: 17)
                .Holding(ways.Values.Append(equipped).Select(way => way.Filling().Hidden())),
            GreyCover().As(out var grey),
            TutorialHints.CardPointer().As(out var pointer));
        name.Wraps = true;
        // With a page 1000 wide, the width is 1000 / (3 + 0.55) - 14, about 268. The height is
        // left at 0 because the shelf's row is set to fill across.
        var card = new UiObject().Sized(WeaponWidth, 0).Pressable(look, out var button, silent: true);
        // A number without an entry in the dictionary puts null into buy_buttons instead of being
        // skipped, which keeps the later buttons at the positions their Cost_Type expects.
        weapon = new WeaponButton
        {
            images = [picture],
            weaponCardButton = button,
            name_texts = [name],
            cost_text = [.. prices],
            cost_text_alt = [gemPrice],
            buy_buttons = [.. Enumerable.Range(0, PriceKinds).Select(kind => ways.GetValueOrDefault((Cost_Type)kind))],
            tutorial_arrow = pointer,
            equiped_object = equipped,
            grayOutOverlay = grey,
        };
        return card.With(weapon).With(Dealt(showcase, () => weapon.index));

        void Press() => weapon.ButtonEvent(true);

        UiObject Buy(Picture icon, Color color, float size = 38)
        {
            var box = PriceButton("Buy", icon, color, size, out var button, out var amount);
            button.Clicked.Bind(Press);
            prices.Add(amount);
            return box;
        }

        // The caption is registered as if it were a price, so its wording can be changed through
        // cost_text.
        UiObject Worded(Color color)
        {
            var box = PushButton("Take", color, out var button, out var caption, silent: true);
            button.Clicked.Bind(Press);
            prices.Add(caption);
            return box;
        }

        // The caption is fixed and its label is dropped, so these buttons take no place in
        // cost_text, though a press goes the same way as a purchase.
        UiObject Errand(string caption, Picture icon, Color color)
        {
            var box = IconButton(caption, icon, color, out var button, out _, silent: true);
            button.Clicked.Bind(Press);
            return box;
        }
    }

    /// <summary>The cards spring up one after another, each on a ground of its own colour.</summary>
    public static Animator Dealt(UiObject showcase, Func<int> index) => Motions.Playing(0.4f, loops: false, (card, t) =>
    {
        // The index is read afresh at each step, so a card that gets its index after it was built
        // still finds its colour. The remainder starts the palette over when it runs out.
        showcase.Require<Image>().Color = Palette.Pastels[index() % Palette.Pastels.Length];
        // Card 3 springs from t = 0.21 to 0.71. From card 8 on, 0.56 and more is held to 0.5, so
        // that the last spring still ends at t = 1.
        float start = Math.Min(index() * 0.07f, 0.5f);
        card.LocalScale = new Vector3(float.Lerp(0.88f, 1, Curves.Overshoot.At(Maths.InverseLerp(start, start + 0.5f, t))));
    });

    /// <summary>Says where a weapon that the store does not sell is found.</summary>
    private static UiObject Note(string words, Picture icon) => Layer("Note").Holding(
        Well(Palette.PanelDark).Filling(0, 6, 0, 6).Holding(
            Icon(icon, 46).CenteredOn(Anchor.Left, 36),
            Text(words, 28).Filling(66, 0, 12, 0)));

    private static UiObject GreyCover() =>
        Well(Palette.PanelDark.WithAlpha(0.78f), radius: 26, "Grey cover").Filling().Hidden().Holding(Icon(Icons.Lock, 64));

    private static UiObject FreeCoins()
    {
        var look = Plate(Palette.Gold, 26).Filling().Holding(
            Text("FREE COINS", 30).AlongTop(40, below: 8, margin: 12),
            Showcase(Palette.Cream, Shop.ManyCoins).Filling(13, 48, 13, 84),
            Icon(Icons.Video, 48).CenteredOn(Anchor.Bottom, -42, 48).With(Motions.Throb()),
            Text($"+{Shop.CoinsPerVideo}", 34).CenteredOn(Anchor.Bottom, 26, 48));
        // The amount paid and the amount printed on the card both come from Shop.CoinsPerVideo, so
        // they can't drift apart.
        var offer = new RewardVideoButton { rewardQuant = Shop.CoinsPerVideo };
        var card = Layer("Free coins").Pressable(look, out var button).With(offer);
        button.Clicked.Bind(offer.PressButton);
        return card;
    }
}
