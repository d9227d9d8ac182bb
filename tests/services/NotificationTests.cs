/*
 * Follows reminders from being scheduled when the game is minimised to being cancelled, shown or
 * reported when it returns. Pause fills the local service's list and stores the ids in the
 * preferences, and Resume empties both. The tests set game.Now themselves and then run frames,
 * because a due reminder is only noticed as frames pass.
 */
using System.Globalization;

namespace Wallop.Tests;

public class NotificationTests
{
    /// <summary>
    /// Looked up at each use, so a test that launches or restarts reads the service Sdk holds at
    /// that moment.
    /// </summary>
    private static LocalNotifications Service => (LocalNotifications)Sdk.Notifications;

    /// <summary>
    /// 4 March 2026 is a Wednesday. The results are in scheduling order, not by time, which is why
    /// Crossbow on the 5th comes last. On Saturday at 13:07 the 13:06 reminder is dropped rather
    /// than moved a week, while on Sunday at 08:00 both weekend reminders go to the 14th and 15th
    /// and the daily one to the 9th.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04 20:00", 3, "Daily 5 09:00, Sat 7 13:06, Sun 8 12:06")]
    [InlineData("2026-03-04 20:00", 1, "Sat 7 13:06, Sun 8 12:06, Crossbow 5 09:00")]
    [InlineData("2026-03-04 20:00", 10, "DailyAfter 5 13:06, Sat 7 13:06, Sun 8 12:06")]
    [InlineData("2026-03-07 13:07", 3, "Daily 8 09:00, Sun 8 12:06")]
    [InlineData("2026-03-08 08:00", 3, "Daily 9 09:00, Sat 14 13:06, Sun 15 12:06")]
    public void MinimisingSchedulesAndRestoringCancels(string now, int claims, string expected)
    {
        using var game = ServiceStage.New().Launch();
        game.Now = DateTime.Parse(now, CultureInfo.InvariantCulture);
        CrossSessionVariables.rewardsCompleted = claims;

        game.Pause();
        var scheduled = Service.Scheduled.Select(sent =>
            FormattableString.Invariant($"{sent.Channel} {sent.Notification.FireTime:d HH:mm}"));
        Assert.Equal(expected, string.Join(", ", scheduled));
        Assert.Equal(Json.Write(Service.Scheduled.Select(sent => sent.Id)), Prefs.GetString("QuorNotificationIDs"));
        Assert.All(Service.Scheduled, sent => Assert.Contains(Service.Channels, channel => channel.Id == sent.Channel));

        game.Resume();
        Assert.Empty(Service.Scheduled);
        Assert.Equal("[]", Prefs.GetString("QuorNotificationIDs"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void OneThatFallsDueWhileMinimisedReachesTheDesktopUnlessMuted(bool muted, int expected)
    {
        using var game = ServiceStage.New().Launch();
        NotificationsManager.NotificationsMute = muted;
        // The mute setting has to survive a restart to count here, since the reminders are
        // scheduled only after it.
        game.Restart();
        game.Pause();
        game.Frames(1);
        Assert.Empty(game.Desktop.Notifications);

        game.Now = game.Now.AddDays(1);
        game.Frames(3);
        Assert.Equal(expected, game.Desktop.Notifications.Count);
    }

    [Fact]
    public void AnOldSystemGetsTheTextsWithoutEmojis()
    {
        using var game = ServiceStage.New();
        // The host is swapped before launch so that the game starts on the older API level. One
        // claim puts the Crossbow reminder last, as in the second scheduling case, hence the index
        // from the end.
        game.BeforeLaunch += () => Sdk.Host = new LocalHostSystem { ApiLevel = 22 };
        game.Launch();
        CrossSessionVariables.rewardsCompleted = 1;
        game.Pause();
        Assert.Equal("Bullseye!", Service.Scheduled[^1].Notification.Title);
    }

    [Fact]
    public void OpeningTheGameFromANotificationIsReported()
    {
        using var game = ServiceStage.New().Launch();
        PluginInterface.FirebaseInstance.Create();
        Assert.Equal(-1, PluginInterface.NativeInstance.FromNotification());
        game.Pause();
        // Set while the game is paused, because the return is when it is read. The event carries
        // the text "Come back", not the title, with its space turned into an underscore.
        Service.LaunchedBy = new SentNotification(4, "Daily", new Notification("Hello", "Come back", game.Now));
        game.Resume();

        Assert.Equal(4, PluginInterface.NativeInstance.FromNotification());
        Assert.Contains("event:Notification,parameters:{notificationText:Come_back}", game.Journal(LocalAnalytics.FileName));
    }

    [Fact]
    public void ARepeatingOneSkipsWhatWasMissedAndOnlyLogsWhileTheGameIsInFront()
    {
        using var game = ServiceStage.New().Launch();
        var start = game.Now;
        PluginInterface.NativeInstance.SetNotification(7, start.AddDays(1), "Replaced", "");
        // The same id replaces the reminder set just above. At five hours the turns at 0, 2 and 4
        // hours have passed, yet they give one log line together, and the next one is due at 6
        // hours.
        PluginInterface.NativeInstance.SetNotificationRepeating(7, start, TimeSpan.FromHours(2), "Again", "");
        game.Now = start.AddHours(5);
        game.Frames(5);

        Assert.Single(game.Logged, line => line.EndsWith("id=7\nnotification=Again\nchannel=ExampleGameNotifs"));
        Assert.Empty(game.Desktop.Notifications);
        Assert.Equal(start.AddHours(6), Assert.Single(Service.Scheduled).Notification.FireTime);
    }
}
