namespace Wallop.Game.Core;

/// <summary>The one way a game event is logged: as a crash-report breadcrumb, and to analytics.</summary>
public static class Analytics_Controller
{
    /// <summary>The analytics back end is ready.</summary>
    public static bool dependanciesResolves;

    /// <summary>Each is sent under its name as written here. Number 4 is reserved.</summary>
    public enum Analytics_Events
    {
        tutorial_complete,
        ko,
        buy_weapon,
        open_menu,
        mute_voice = 5,
        GDPR,
        DaillyEvent,
        NewGameStarted,
        GotHatToken,
        GotCharToken,
        GotHat,
        GotCharacter,
        WordLetter,
        WordCompleted,
        EasyMissionComplete,
        MediumMissionComplete,
        HardMissionComplete,
        MissionSkipped,
        Notification,
        UpdatePromptYes,
        UpdatePromptNo,
        video_rewarded_weapon,
        video_rewarded_hat,
        video_rewarded_chest,
        rate_Me_Yes_1,
        rate_Me_Yes_2,
        rate_Me_No_1,
        rate_Me_No_2,
        tutorialPhaseComplete,
        langchange,
    }

    /// <summary>The name of an event's one parameter.</summary>
    public enum Analytics_Event_Datas
    {
        none,
        type,
        time,
        weapon,
        on_off,
        hat,
        character,
        notificationText,
        tutorialPhase,
    }

    public static List<AnalyticsHolder> analyticsHolders => field ??= [];

    public static void Analytics_Event(Analytics_Events type) => Analytics_Event(type, Analytics_Event_Datas.none, "");

    public static void Analytics_Event(Analytics_Events type, Analytics_Event_Datas varName, string var)
    {
        var manager = PluginInterface.FirebaseInstance;
        manager.Crashlytics.LogEvent($"FBLOG: Logging Event of:{type}-With-{varName}={var} -Yield={!dependanciesResolves}");
        if (varName == Analytics_Event_Datas.none)
            manager.Analytics.LogEvent(type.ToString(), []);
        else
            manager.Analytics.LogEvent(type.ToString(), varName.ToString(), var);
    }

    /// <summary>An event with its parameter.</summary>
    public sealed record AnalyticsHolder(Analytics_Events _type, Analytics_Event_Datas _varName, string _var);
}
