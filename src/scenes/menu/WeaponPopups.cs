/*
 * Builds two pop-ups about weapons: the screen that presents a prize, and the offer of a weapon
 * for visiting a page. Both have a part called blackout that stands in the way of the prize until
 * it is made inactive, and in both a button here can do that. The popup components are created
 * before the buttons that call their methods, and sit on outer layers, apart from the content that
 * is shown and hidden.
 */
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The screen for a weapon that was just won, and the offer of the nuke.</summary>
internal static class WeaponPopups
{
    /// <summary>
    /// Unlocked writes weaponUnlockObject while it builds, so StorePrompts, which reads that field,
    /// has to be built later.
    /// </summary>
    public static void Build(MainScene scene) =>
        scene.PopUps.Holding(Unlocked(out scene.Game.weaponUnlockObject), Nuke(scene.Menu.Toggle));

    private static UiObject Unlocked(out SceneObject screen)
    {
        var blackout = Veil("Blackout").Hidden();
        blackout.Holding(
            Layer("Cover").With(new Image(Shapes.Flat) { Color = Palette.PanelDark }),
            Icon("UI/Menu/Heart", 180).At(0, 140).With(Motions.Sway(8)),
            Text("THANKS FOR DROPPING BY!", 52, Palette.Gold).At(0, -10),

            // A browser may open without taking the focus, or not at all, so the cover has its own way out.
            PushButton("SEE MY GIFT", Palette.Green, () => blackout.Active = false).Sized(320, 84).At(0, -120).OnBackKey());

        // The fanfare hangs on the prize, not on the whole content, and the prize is shown only
        // while the blackout is inactive, so the sound goes with the gift and not with the cover.
        var prize = Layer("Prize").Sounding(Assets.Sound("Sounds/Rewards/UnlockFanfare"));
        var content = Veil("Content").Holding(prize, blackout).With(new ShownWhile(prize, () => !blackout.Active)).Hidden();
        // Made before the layout because the LATER and EQUIP buttons bind to its methods. The
        // title and the showcase are created in here and placed in the panel afterwards.
        var popup = new UnlockWeaponPopup
        {
            content = screen = content,
            blackout = blackout,
            title = Text("", 40).AlongTop(116, below: 20, margin: 28).As(out var title).Require<Label>(),
            pic = Spotlit(out var showcase),
        };
        prize.Holding(
            Rays(1200, Palette.Gold.WithAlpha(0.3f)),
            Panel().Sized(700, 560).At(0, 20).With(Motions.PopIn()).Holding(
                title,
                showcase.Sized(380, 280).Pinned(Anchor.Top, 0, -146),
                PushButton("LATER", Palette.Blue, popup.QuitBtn).Sized(250, 80).Pinned(Anchor.Bottom, -140, 34).OnBackKey(),
                PushButton("EQUIP", Palette.Green, popup.EquipBtn).Sized(250, 80).Pinned(Anchor.Bottom, 140, 34)),
            Confetti());
        return Layer("Weapon unlocked").Holding(content).With(popup);
    }

    private static UiObject Nuke(Toggle_Menu menu)
    {
        var content = Dialog("Content", "A FREE NUKE!", 620, 560, out var panel).Hidden();
        // Covers the EQUIP button: it spans 24 to 124 from the bottom and is 400 wide, while the
        // button spans 34 to 114 and is 300 wide. The blocker is there to keep clicks from
        // reaching the button, so the blackout must come after it in the panel.
        var blackout = Well(Palette.Panel, name: "Blackout").Sized(400, 100).Pinned(Anchor.Bottom, 0, 24)
            .With(new TouchBlocker());
        var popup = new NukePoppup { obj = content, blackout = blackout, toggleMenu = menu };
        Spotlit(out var showcase).Picture = Assets.Picture($"UI/Weapons/{NukePoppup.WeaponId}");
        panel.Holding(
            showcase.Sized(360, 260).Pinned(Anchor.Top, 0, -98),
            Paragraph("Drop by our page, and the biggest bang in the game is yours.").AlongTop(70, below: 364, margin: 60),
            PushButton("EQUIP", Palette.Green, popup.Equip).Sized(300, 80).Pinned(Anchor.Bottom, 0, 34),
            blackout.Holding(PushButton("VISIT US", Palette.Orange, Visit).Sized(300, 80)),
            CloseButton(() => content.Active = false));
        return Layer("Nuke offer").Holding(content).With(popup);

        // The window does not always lose the focus to the page, so the visit itself lifts the cover.
        void Visit()
        {
            popup.FacebookShow();
            blackout.Active = false;
        }
    }

    /// <summary>
    /// Returns the image so that the caller can set its picture, and hands out the card around it
    /// for the caller to size and place. Only the picture sways, not the card.
    /// </summary>
    private static Image Spotlit(out UiObject card)
    {
        card = Card().Holding(Showcase(Palette.Pastels[0], out var picture).Filling(16, 16, 16, 26));
        picture.Box.With(Motions.Sway(5));
        return picture;
    }
}
