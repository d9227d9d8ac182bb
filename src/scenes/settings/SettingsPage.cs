/*
 * Fills the menu's settings page with two rows of three cards and a footer of links, then hands
 * the buttons and labels to the Settings component. The sound, voice and vibration buttons are run
 * by that component, while music and reminders each have a toggle of their own. Build needs the
 * scene's menu and pop-up layer to exist already. Cards and link lettering adapt to
 * MenuPanel.PageWidth when they are built.
 */
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The menu's settings page: a card for each switch, and the links and the version along the bottom.</summary>
internal static class SettingsPage
{
    private const float Gap = 12;
    private const float ControlWidth = SlidingSwitch.Width;
    private const float ControlHeight = SlidingSwitch.Height;

    /// <summary>From this width on, a card has room for its picture beside its switch, and gives it this share.</summary>
    private const float WidePage = 1000;
    private const float PictureShare = 0.38f;

    /// <summary>Laid over a button of pure green or red, it gives the game's own green or red.</summary>
    private static readonly Color Glaze = new(0.9f, 0.66f, 0.74f, 0.44f);

    private static float LinkLettering => MenuPanel.PageWidth < WidePage ? 22 : 26;

    public static void Build(MainScene scene)
    {
        var page = scene.Menu.Settings;
        // Built ahead of the rows because it is needed twice: as a card on the page and as the
        // consent form's way back.
        var consent = Setting("ADVERTS", "Shield", 3,
            PushButton("CONSENT", Palette.Blue, out var consentButton, out _, silent: true).Lettered(30));
        // Each row gives up half the gap on the side where they meet, 6 + 6 = 12, the same as
        // between cards.
        page.Body.Holding(
            Row(0.5f).Inset(0, 0, 0, Gap / 2).Holding(
                Setting("SOUND", "Sound", 0, OnOffButton("Sound", out var sound, out var soundText)),
                Setting("VOICE", "Voice", 3, OnOffButton("Voice", out var voice, out var voiceText)),
                Setting("VIBRATION", "Vibration", 2, OnOffButton("Vibration", out var vibration, out var vibrationText))),
            Row(0).Inset(0, Gap / 2, 0, 0).Holding(
                Setting("MUSIC", "Music", 1, SlidingSwitch.Build("Music", new MusicToggle())),
                Setting("REMINDERS", "Bell", 0, SlidingSwitch.Build("Reminders", new NotificationToggle())),
                consent));

        // The stack lays out its children in the order they are added: the three links, then what
        // MoreGames adds, then the version.
        var links = page.Footer.AddChild(Layer("Links").Holding(
            Link("TERMS", out var terms), Link("PRIVACY", out var privacy), Link("CONTACT", out var contact)))
            .With(new StackLayout(Axis.Horizontal, 8) { SharesLength = true, FillsAcross = true });
        MoreGames.Build(scene, links, (caption, open) => PushButton(caption, Palette.Orange, open).Lettered(LinkLettering));
        // The developer panel is added to the scene and not to the page, so leaving the settings
        // does not hide it.
        links.AddChild(Version(scene.Add(DeveloperPanel.Build())));
        scene.PopUps.AddChild(ConsentForm.Build(consent));

        // Apart from the page, which starts hidden: the saved levels must reach the mixer in the first frame.
        scene.Add(new SceneObject("Settings").With(new Settings
        {
            mixy = Soundscape.Mixer,
            btnSFX = sound,
            sfxBtn = sound.Face!,
            sfxBtnTxt = soundText,
            btnVoice = voice,
            voiceBtn = voice.Face!,
            voiceBtnTxt = voiceText,
            btnVibrations = vibration,
            vibeBtn = vibration.Face!,
            vibeBtnTxt = vibrationText,
            btnTOS = terms,
            btnPrivacy = privacy,
            btnContactUs = contact,
            btnGDPR = consentButton,
        }));
    }

    private static UiObject Row(float bottom) =>
        new UiObject("Row").Spanning(0, bottom, 1, bottom + 0.5f)
            .With(new StackLayout(Axis.Horizontal, Gap) { SharesLength = true, FillsAcross = true });

    private static UiObject Setting(string title, string picture, int pastel, UiObject control)
    {
        // The icon is filled in afterwards, so that it can be inset by 5 within its showcase.
        var showcase = Showcase(Palette.Pastels[pastel], out var icon);
        icon.Picture = Assets.Picture($"UI/Settings/{picture}");
        icon.Box.Filling(5);
        var name = Text(title, 30).Sized(ControlWidth, 38);
        control.Sized(ControlWidth, ControlHeight);

        var card = Card($"{title} card");
        // On a narrow page the parts are stacked. The title ends 9 + 38 = 47 below the top and the
        // picture starts at 48; the control reaches 20 + 58 = 78 above the bottom and the picture
        // stops at 84. A change to one height must keep these clear. A width of exactly 1000 takes
        // the wide layout.
        if (MenuPanel.PageWidth < WidePage)
        {
            return card.Holding(
                showcase.Filling(16, 48, 16, ControlHeight + 26),
                name.Pinned(Anchor.Top, 0, -9),
                control.Pinned(Anchor.Bottom, 0, 20));
        }
        return card.Holding(
            showcase.Spanning(0, 0, PictureShare, 1).Inset(16, 16, 0, 26),
            new UiObject("Words").Spanning(PictureShare, 0, 1, 1).Inset(0, 0, 9, 0).Holding(name.At(0, 42), control.At(0, -18)));
    }

    private static UiObject OnOffButton(string name, out Button button, out Label label)
    {
        // The face is white so that a tint set on it later shows unchanged under the glaze.
        // Settings is given this face along with the label, which starts empty.
        var box = PushButton(name, Color.White, Text("", 30, out label), out button, silent: true);
        // With plain alpha blending at 0.44, pure green (0, 1, 0) comes out near (0.40, 0.85,
        // 0.33).
        button.Face!.Owner.AddChild(Well(Glaze, radius: 15, name: "Glaze").Filling(Shapes.Outline));
        return box;
    }

    private static UiObject Link(string caption, out Button button) =>
        PushButton(caption, Palette.Tab, out button, out _, silent: true).Lettered(LinkLettering);

    /// <summary>
    /// A bare button covers the version text, and Version_Nbr gets it together with the panel that
    /// it opens.
    /// </summary>
    private static UiObject Version(SceneObject developerPanel) =>
        new UiObject("Version").Holding(Paragraph("", 22, out var label, Palette.Steel).Filling(4))
            .With(new Button(), out var button)
            .With(new Version_Nbr { text = label, fpsBtn = button, fpsObj = developerPanel });
}
