/*
 * Checks that each settings switch and link has its effect outside the page: on the speakers, the
 * rumble, the scheduled reminders and the opened links. Most tests enter as a returning player and
 * go through OpenSettings, and some build a toggle or panel by hand to try it apart from the page.
 * Heard is the shared probe for sound. It stops game time while it measures and starts it again
 * before returning, so presses and waits can follow it.
 */
namespace Wallop.Tests;

public class SettingsTests
{
    [Theory]
    [InlineData("Sound")]
    [InlineData("Voice")]
    [InlineData("Music")]
    public void ASwitchSilencesItsOwnSoundsAndStaysOffAfterARestart(string name)
    {
        using var game = new Playthrough().AsReturningPlayer().Enter().OpenSettings();
        string[] all = ["Sound", "Voice", "Music"];
        // The full list comes first, so that a group missing later was silenced by the switch and
        // not silent from the start.
        Assert.Equal(all, Heard(game));

        game.Press(name);
        // Except keeps the order of the list, which this comparison depends on.
        Assert.Equal(all.Except([name]), Heard(game));
        Assert.Single(game.Texts(), "OFF");

        // The game is entered again before Heard runs, so the silence must come from the saved
        // setting.
        Assert.Equal(all.Except([name]), Heard(game.Enter()));
        game.OpenSettings().Press(name);
        Assert.Equal(all, Heard(game));
    }

    [Fact]
    public void VibrationAndRemindersCanBeSwitchedOff()
    {
        using var game = new Playthrough().AsReturningPlayer().Enter().OpenSettings();
        var reminders = Stage.FindAll<NotificationToggle>().Single();
        // The place of the handle is noted while the switch is on; a quarter of a second after the
        // press it must be over 100 pixels further left.
        float onSide = reminders.handle.ScreenCenter.X;
        game.Press("Vibration");
        game.Press("Reminders");
        game.Wait(0.25f);
        Assert.True(reminders.handle.ScreenCenter.X < onSide - 100);

        // Entering again loads the saved switches, and Forget clears earlier records. The shake
        // and the pause then give a rumble and a reminder their chance to appear.
        game.Enter().Forget();
        GameController.Instance.ManualShake(1);
        game.Pause();
        Assert.Empty(game.Desktop.Rumbles);
        Assert.Empty(((LocalNotifications)Sdk.Notifications).Scheduled);
    }

    [Fact]
    public void TheEffectsSwitchFollowsItsFlagApartFromTheSoundButton()
    {
        using var game = new Playthrough().AsReturningPlayer().Enter();
        var toggle = new SFXToggle();
        Stage.Add(Canvas.Create("Test").Holding(SlidingSwitch.Build("Effects", toggle)));

        game.Press("Effects");
        Assert.DoesNotContain("Sound", Heard(game));
        // The toggle mutes effects through SFXMute and leaves the saved sfx setting of the Sound
        // button as it was.
        Assert.True(CrossSessionVariables.sfx);

        SoundController.SFXMute = false;
        // The toggle picks up a flag changed from code on the next frame.
        game.Frames(1);
        Assert.Contains("Sound", Heard(game));
        Assert.Equal("ON", toggle.text.Text);
    }

    [Fact]
    public void TheLinksLeadToTheConfiguredHosts()
    {
        using var game = new Playthrough().AsReturningPlayer().WithFile(ServiceSettings.FileName, """
            {"publisherHost": "publisher.test", "makerHost": "maker.test", "supportEmail": "help@publisher.test"}
            """).Enter().OpenSettings();
        foreach (string link in (string[])["TERMS", "PRIVACY", "CONTACT"])
            game.Press(link);

        // This panel is built by hand and leads to the maker's pages, where the settings page
        // leads to the publisher's. Both share one mail link.
        var panel = Stage.Add(new SceneObject()).Add(new SettingsPanel
        {
            developedByText = new Label("", 1),
            versionText = new Label("", 1),
            termsOfServiceButton = new Button(),
            privacyButton = new Button(),
            contactButton = new Button(),
        });
        foreach (var button in (Button[])[panel.termsOfServiceButton, panel.privacyButton, panel.contactButton])
            button.Clicked.Raise();

        string[] links = [.. game.Desktop.Links.Select(link => link.AbsoluteUri)];
        // CONTACT was pressed third, so its link has index 2; the panel's contact button must
        // produce the same one at index 5.
        string mail = links[2];
        Assert.Equal(
            ["https://publisher.test/terms.html", "https://publisher.test/privacy.html", mail,
                "https://maker.test/tos.php", "https://maker.test/privacy.php", mail],
            links);
        // The link is percent-encoded: the subject reads "Wallop V:" and the version, and the body
        // begins with "[OS: ".
        Assert.StartsWith($"mailto:help@publisher.test?subject=Wallop%20V%3A{App.Version}&body=%5BOS%3A%20", mail);
    }

    [Fact]
    public void WithoutASupportAddressContactShowsTheReportInstead()
    {
        using var game = new Playthrough().AsReturningPlayer().Enter().OpenSettings();
        game.Press("CONTACT");
        game.Wait(0.5f);
        Assert.True(game.Shows($"[GPU: {Device.GraphicsName}]"));
        Assert.Empty(game.Desktop.Links);
    }

    /// <summary>Plays a sound through each group alone, and names those that reach the speakers.</summary>
    private static List<string> Heard(Playthrough game)
    {
        var heard = new List<string>();

        // The game stands still, so that it makes no sound of its own.
        Time.Scale = 0;
        var groups = new[] { ("Sound", Soundscape.Effects), ("Voice", Soundscape.Voice), ("Music", Soundscape.Music) };
        foreach (var (name, group) in groups)
        {
            // Sources from the previous round are stopped and given a tenth of a second to fade,
            // or their sound would be credited to this group.
            Stage.FindAll<AudioSource>().ForEach(source => source.Stop());
            game.Wait(0.1f);
            Stage.Add(new SceneObject()).Add(new AudioSource { Group = group }).Play(Assets.Sound("Sounds/Ui/LevelUp"));
            // A muted group may leave a trace of signal, so only a peak above 0.01 counts as
            // heard.
            if (game.Loudness() > 0.01f)
                heard.Add(name);
        }
        Time.Scale = 1;
        game.Wait(0.25f);
        return heard;
    }
}
