/*
 * Loads the reminder texts once, at creation, and groups them by kind. Each pause then picks one
 * random text for every kind that applies and whose time is still ahead, and sends it to the
 * channel named after the kind. Creation and each resume cancel what was scheduled, so a reminder
 * is left standing only while the player is away. The ids are saved, which lets a later launch
 * cancel what an earlier one scheduled. Muting is checked at the pause only.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Extensions.Ilist;
using static Wallop.Game.Core.Analytics_Controller;

namespace QuorPlugins;

/// <summary>Schedules reminders to come back when the game is minimised, and takes them back when it is restored.</summary>
public class NotificationsManager : Singleton<NotificationsManager>
{
    private const string alphaNumericRegex = "[!-~]*";
    private const string notificationDataString = "Notifications/Notifications";
    private const int LastLevelWithoutEmojis = 22;

    // The counts of claimed daily rewards that have a reminder of their own in place of the everyday one.
    private const int ClaimsBeforeCrossbow = 1;
    private const int ClaimsOfFullCalendar = 10;

    /// <summary>
    /// Autosave is off, so a whole batch of ids is changed first and then written by one SaveData
    /// call.
    /// </summary>
    private static QuorPrefListClean<int>? notificationIDS;
    private static QuorPrefBool? _notificationsMute;

    private readonly OrderedDictionary<int, List<NotificationJson>> notificationDictionary = [];
    private bool allowEmojis = true;

    /// <summary>Each kind has a channel of its name.</summary>
    public enum NotificationType
    {
        /// <summary>
        /// The numbers matter as well as the names: the resource refers to Daily as 0 and Crossbow
        /// as 4, so reordering the members would attach its texts to other kinds.
        /// </summary>
        Daily,
        DailyAfter,
        Sat,
        Sun,
        Crossbow,
    }

    /// <summary>The ids of what the last pause scheduled.</summary>
    public static QuorPrefListClean<int> NotificationIDS => notificationIDS ??= new("QuorNotificationIDs", autosave: false);

    public static bool NotificationsMute
    {
        get => MutePref.Value;
        set => MutePref.Value = value;
    }

    private static QuorPrefBool MutePref => _notificationsMute ??= new QuorPrefBool("QuorNotificationMute", false);

    // No permission is needed, and a launch from a notification is reported at creation and at every resume.
    public bool RequestNotif() => true;

    public void BeginAuthorizationRequest() { }

    public void SendFromNotification(string text) { }

    public void SendFromNotification(NotificationType type) { }

    protected override void Constructor()
    {
        Owner.Persistent = true;
        ReportLaunch();
        CancelNotifications();
        // Has to run before LoadTexts, which strips the texts according to allowEmojis while
        // storing them.
        DecideOnEmojis();
        SetUpChannels();
        LoadTexts();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            ReportLaunch();
            CancelNotifications();
        }
        else if (!NotificationsMute)
        {
            ScheduleNotifications();
        }
    }

    private static void Report(string message) => EditorDebug.Log($"NotificationManager:/ {message}");

    private static void ReportLaunch()
    {
        if (Sdk.Notifications.LaunchedBy?.Notification.Text is not { } text)
            return;
        EditorDebug.Log($"LAUNCHED VIA NOTIFICATION: {text}");
        Analytics_Event(Analytics_Events.Notification, Analytics_Event_Datas.notificationText, text);
    }

    private static void CancelNotifications()
    {
        Report("Cancelling notifications");
        foreach (int id in NotificationIDS.Value)
        {
            Report($"Cancelling notification: \"{id}\"");
            Sdk.Notifications.Cancel(id);
        }
        // Cleared only after the loop has used the ids, then saved empty so that the next launch
        // does not cancel them again.
        NotificationIDS.Value.Clear();
        NotificationIDS.SaveData();
        Sdk.Notifications.CancelDisplayed();
        Sdk.Notifications.CancelScheduled();
        Sdk.Notifications.CancelAll();
    }

    private static void SetUpChannels()
    {
        // The callback may come on another thread, so the wrapper posts it to the main one. It is
        // added once, at creation.
        Sdk.Notifications.Received += OnMainThread.Call<SentNotification>(sent => Report(
            $"Notification Received Callback: \nid={sent.Id}\nnotification={sent.Notification.Title}\nchannel={sent.Channel}"));
        foreach (string name in Enum.GetNames<NotificationType>())
        {
            // A channel that is already registered is left as it is.
            if (!Sdk.Notifications.Channels.Any(channel => channel.Id == name))
                Sdk.Notifications.Register(new NotificationChannel(name, name, name, NotificationChannel.HighImportance));
        }
    }

    /// <summary>
    /// Each word keeps only its leading run of printable ASCII. The pattern can also match nothing,
    /// so a word made of an emoji alone becomes empty but its space stays: "Play 🎁 now" turns into
    /// "Play  now" with two spaces.
    /// </summary>
    private static string WithoutEmojis(string text) =>
        string.Join(' ', text.Split(' ').Select(word => Regex.Match(word, alphaNumericRegex).Value));

    /// <summary>
    /// Exactly one of the three daily kinds applies at a time: 1 claim gives Crossbow, 10 give
    /// DailyAfter, and any other count, such as 0 or 5, gives Daily. The weekend kinds do not
    /// depend on claims.
    /// </summary>
    private static bool Applies(NotificationType type, int claims) => type switch
    {
        NotificationType.Daily => claims is not (ClaimsBeforeCrossbow or ClaimsOfFullCalendar),
        NotificationType.DailyAfter => claims == ClaimsOfFullCalendar,
        NotificationType.Crossbow => claims == ClaimsBeforeCrossbow,
        _ => true,
    };

    /// <summary>
    /// Expects midnight as today, since the hours are added to it. The fraction is decimal, so 13.1
    /// is about 13:06.
    /// </summary>
    private static DateTime FireTime(NotificationType type, DateTime today)
    {
        // Sunday counts as 0 and Saturday as 6. On a Wednesday (3) Sat is 3 days off and Sun 4. On
        // a Saturday Sat falls today, and is dropped by the caller once its hour has passed. On a
        // Sunday Sun means the next one, 7 days off.
        int weekday = (int)today.DayOfWeek;
        return type switch
        {
            NotificationType.Daily or NotificationType.Crossbow => At(1, 9),
            NotificationType.DailyAfter => At(1, 13.1f),
            NotificationType.Sat => At(6 - weekday, 13.1f),
            NotificationType.Sun => At(7 - weekday, 12.1f),
            _ => DateTime.MinValue,
        };

        // A day past the calendar's last has no reminder: MinValue lies behind now, so it is not scheduled.
        DateTime At(int days, float hours)
        {
            var span = TimeSpan.FromDays(days) + TimeSpan.FromMilliseconds(Math.Round((double)hours * TimeSpan.MillisecondsPerHour));
            // Compares the span with the room left, because adding first would throw when the sum
            // passes DateTime.MaxValue.
            return span < DateTime.MaxValue - today ? today + span : DateTime.MinValue;
        }
    }

    private void DecideOnEmojis()
    {
        if (Sdk.Host.ApiLevel > LastLevelWithoutEmojis)
            return;
        EditorDebug.Log($"ALLOW EMOJIS SET TO FALSE: {Device.OperatingSystem}");
        allowEmojis = false;
    }

    private void LoadTexts()
    {
        NotificationJson[] texts;
        // A resource that cannot be read or parsed leaves the dictionary empty, so later pauses
        // schedule nothing and the game carries on. Other exceptions pass through.
        try
        {
            string json = Assets.Text(notificationDataString);
            Report($"notification json:\n{json}");
            texts = JsonHelper.FromJson<NotificationJson>(json);
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            EditorDebug.LogError($"NotificationManager:/ no notifications: {failure.Message}");
            return;
        }

        Report($"notifications count: {texts.Length}");
        foreach (var text in texts)
        {
            if (!allowEmojis)
                (text.header, text.message) = (WithoutEmojis(text.header), WithoutEmojis(text.message));
            // Adds a list only for the first text of a kind, and the text follows at once, so no
            // stored list is empty when GetRandom draws from it. A number outside the enum is
            // stored too, but FireTime gives it MinValue and it is not sent.
            notificationDictionary.TryAdd(text.type, []);
            notificationDictionary[text.type].Add(text);
        }
    }

    private void ScheduleNotifications()
    {
        // Read once, so that all kinds are judged against the same moment.
        var now = Clock.Now;
        foreach (var (kind, texts) in notificationDictionary)
        {
            var type = (NotificationType)kind;
            var fireTime = FireTime(type, now.Date);
            if (!Applies(type, CrossSessionVariables.rewardsCompleted) || fireTime < now)
                continue;

            var text = texts.GetRandom();
            var notification = new Notification(text.header, text.message, fireTime)
            {
                BigText = true,
                Color = Color.Yellow,
                SmallIcon = "icon_small",
                LargeIcon = "icon_large",
            };
            // Send returns the id, and keeping it is what allows CancelNotifications to name this
            // reminder later.
            int id = Sdk.Notifications.Send(notification, type.ToString());
            NotificationIDS.Value.Add(id);
            Report($"Notification Set @Channel:{type} w/ id:{id}");
        }
        NotificationIDS.SaveData();
    }

    /// <summary>What a notification can carry back into the game.</summary>
    public readonly record struct NotificationIntentData(NotificationType type);

    /// <summary>One text of the resource; <see cref="type"/> is a <see cref="NotificationType"/>.</summary>
    public class NotificationJson
    {
        public string header = "";
        public string message = "";
        public int type;
    }
}
