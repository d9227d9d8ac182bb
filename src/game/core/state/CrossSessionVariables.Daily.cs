using System.Globalization;

namespace Wallop.Game.Core;

// What is given once a day.
public partial class CrossSessionVariables
{
    private const int FreeGemsPerDay = 2;

    /// <summary>Owed chests come before play, so a damaged count must not bar the way for good.</summary>
    private const int MostQueuedChests = 10;

    /// <summary>The last claim of a daily reward. Without a readable and believable one, now is saved in its place.</summary>
    public static DateTime previousReward
    {
        get => DayStamp.TryRead(SavePrefs.GetStr("PREVIOUSREWARD", NoRecord), out var last) ? last : previousReward = Clock.Now;
        set => SavePrefs.SetStr("PREVIOUSREWARD", Clock.ToText(value));
    }

    public static int rewardsCompleted
    {
        get => Count("REWARDSCOMPLETED");
        set => SavePrefs.SetInt("REWARDSCOMPLETED", value);
    }

    public static bool NextDayRewardClaimed
    {
        get => GetIntFlag("NEXTDAYREWARDCLAIMED");
        set => SetIntFlag("NEXTDAYREWARDCLAIMED", value);
    }

    /// <summary>Chests that were claimed from the calendar and have not been paid yet.</summary>
    public static int queuedChests
    {
        get => Count("QUEUEDCHESTS", MostQueuedChests);
        set => SavePrefs.SetInt("QUEUEDCHESTS", value);
    }

    /// <summary>Free gems left today. The first use on a new day, read or write, saves the full allowance.</summary>
    public static int FreeGemsToday
    {
        get => CurrentFreeGems()?.Left ?? SaveFreeGems(Clock.Now, FreeGemsPerDay);
        set
        {
            if (CurrentFreeGems() is { } saved)
                SaveFreeGems(DayStamp.Touched(saved.Day), value);
            else
                SaveFreeGems(Clock.Now, FreeGemsPerDay);
        }
    }

    public static string WordOfTheDay
    {
        get => SavePrefs.GetStr("WORDOFTHEDAY", NoRecord);
        set => SavePrefs.SetStr("WORDOFTHEDAY", value);
    }

    /// <summary>An empty set when none is saved, or none that can be read.</summary>
    public static MissionsController.CurMissionsContainer currentMissions
    {
        get => Json.TryRead<MissionsController.CurMissionsContainer>(SavePrefs.GetStr("CURMISSIONS", NoRecord)) ?? new();
        set => SavePrefs.SetStr("CURMISSIONS", Json.Write(value));
    }

    private static (DateTime Day, int Left)? CurrentFreeGems() =>
        SavePrefs.GetStr("FREEGEMSTODAY", NoRecord).Split('|') is [var stamp, var count, ..]
        && DayStamp.IsCurrent(stamp, out var day)
        && int.TryParse(count, CultureInfo.InvariantCulture, out int left)
            ? (day, left)
            : null;

    private static int SaveFreeGems(DateTime day, int left)
    {
        SavePrefs.SetStr("FREEGEMSTODAY", FormattableString.Invariant($"{Clock.ToText(day)}|{left}"));
        return left;
    }
}
