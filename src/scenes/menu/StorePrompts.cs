/*
 * Builds the rating prompt and the update prompt, and hangs both among the scene's pop-ups. In
 * each, a component on an outer layer controls the dialogs inside it, and the buttons reach that
 * component through a variable assigned after or while they are built. Question gives both prompts
 * the same yes-or-no dialog, whose answer arrives as a bool.
 */
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The two prompts that lead to the platform's store: for a rating, and for an update.</summary>
internal static class StorePrompts
{
    private static Picture FullStar => Assets.Picture("UI/Menu/Star");

    /// <summary>Comes after the builders of the screens that the rate prompt waits for.</summary>
    public static void Build(MainScene scene)
    {
        var game = scene.Game;
        // The fields are read here and now, so a screen whose builder has not yet run would go in
        // as null. LevelUpScreen and WeaponPopups, for instance, fill two of them.
        SceneObject[] screens =
        [
            game.level_up_object, game.reward_object, game.weaponUnlockObject, game.loadingAdObject, game.quitGameObj,
            game.dailyRewards.Owner, game.wheelScreen, game.freeTicket,
        ];
        scene.PopUps.Holding(Update(), Rate(screens));
    }

    private static UiObject Rate(SceneObject[] screensInTheWay)
    {
        // The dialogs need handlers before the popup exists, and the popup needs the dialogs, so
        // the handlers capture this variable and read it at the press.
        Rate_Popup rate = null!;
        // Filled by Star, one slot per star, as the row is built; the popup gets this same array.
        var stars = new Button[5];
        var support = Layer("Support").With(new Image(new RoundedBox(16)) { Color = Palette.PanelDark }).Holding(
            Paragraph("Thank you! To tell us what we could do better, use the contact button in the settings.", 26)
                .Filling(28, 10, 28, 10));
        var byStars = Dialog("Stars", "HOW ARE WE DOING?", 660, 474, out var panel).Hidden();
        // Five stars of 100 with four gaps of 12 take 548 of the 596 that the margins leave in a
        // panel 660 wide. The thanks lie over the invitation in the same box, hidden at first.
        panel.Holding(
            Card().AlongTop(150, below: 96, margin: 32).With(new StackLayout(Axis.Horizontal, 12))
                .Holding(Enumerable.Range(0, 5).Select(Star)),
            new UiObject("Words").AlongTop(88, below: 260, margin: 32).Holding(
                Paragraph("Click a star to rate Wallop.", 30).Filling(), support.Hidden()),
            PushButton("CLOSE", Palette.Red, () => rate.Rate_BTN(false)).Pinned(Anchor.Bottom, 0, 32).OnBackKey());

        var voice = new AudioSource { Group = Soundscape.Voice };
        rate = new Rate_Popup
        {
            content =
            [
                byStars,
                Question("ENJOYING WALLOP?", FullStar, "A five-star rating helps other people find the game.", "RATE IT", Answer),
                Question("HAVING A BLAST?", Assets.Picture("UI/Dizzy"),
                    "The dummy sees five stars all day. Will you give it five more?", "SURE!", Answer),
            ],
            yieldIfActive = screensInTheWay,
            starsSupportMessage = support,
            stars = stars,
            blankStar = Assets.Picture("UI/Menu/StarBlank"),
            fullStar = FullStar,
            rateMeAudio = voice,
            give5Clips = Assets.Sounds("Sounds/Voice/RATEME_"),
            thanksClips = Assets.Sounds("Sounds/Voice/THANKS_"),
        };
        // The popup and its voice sit on the outer layer, which is not hidden here, so hiding a
        // dialog does not hide them as well.
        return Layer("Rate prompt").Holding(rate.content).With(voice).With(rate);

        void Answer(bool yes) => rate.Rate_BTN(yes);

        // The icon starts without a picture; the popup holds the blank and full stars to put
        // there. The index runs from 0 to 4, the object names from 1 to 5.
        UiObject Star(int i)
        {
            var star = new UiObject($"Star {i + 1}").Sized(100, 100)
                .Pressable(Icon(null, 100, out var face).At(0, 5), out stars[i]);
            stars[i].Face = face;
            return star;
        }
    }

    private static UiObject Update()
    {
        UpdatePrompt prompt = null!;
        var content = Question("NEW WEAPONS!", Assets.Picture("UI/Weapons/NULL"),
            "An update is out, with new ways to wallop the dummy.", "UPDATE", Answer);
        // The prompt is assigned inside the call, after its content is built, which is early
        // enough because Answer reads it only at a press.
        return Layer("Update prompt").Holding(content).With(prompt = new UpdatePrompt { content = content });

        void Answer(bool yes)
        {
            if (yes)
                prompt.OpenStore();
            else
                prompt.Hide();
        }
    }

    /// <summary>
    /// The back key is tied to the refusal, so leaving by it gives the same answer as NOT NOW:
    /// false.
    /// </summary>
    private static UiObject Question(string title, Picture picture, string words, string yes, Action<bool> answer) =>
        Message(title, picture, words,
            PushButton("NOT NOW", Palette.Red, () => answer(false)).OnBackKey(),
            PushButton(yes, Palette.Green, () => answer(true)));
}
