/*
 * Copies the mission set held by MissionsController onto cards, matched by position. Showing the
 * page draws it once; after that each frame compares revisions and redraws only when the
 * controller has saved since. The countdown text is written every frame regardless.
 */
namespace Wallop.Game.Progression;

/// <summary>The missions page of the menu.</summary>
public sealed class MissionsMenu : Behaviour
{
    /// <summary>A page that is shown this soon after the start was not opened by the player.</summary>
    private const float StartUpSeconds = 1;

    public required Label timeText;
    public List<MissionTab> missionTab = [];
    public DateTime startedAt;
    public int completedMissions;

    private readonly Countdown countdown = new();
    private int shownRevision;

    private static MissionsController Missions => MissionsController.Instance!;

    /// <summary>The swap button of a slot.</summary>
    public void RefreshMission(int _difficulty)
    {
        // The argument is a slot index: 0 easy, 1 medium, 2 hard. A mission already earned is paid
        // by this call, not swapped.
        Missions.RefreshMission(_difficulty);
        RefreshScreen();
    }

    public void RefreshScreen()
    {
        var set = Missions.activeMissions;
        (startedAt, shownRevision) = (set.startedAt, Missions.Revision);
        completedMissions = set.list.Count(mission => mission.complete);
        // Zip stops at the shorter list, so a surplus card keeps what it showed before.
        foreach (var (tab, mission) in missionTab.Zip(set.list))
            tab.Show(mission);

        // Leaving here keeps the new-missions mark for a page the player did not open.
        if (Time.Now <= StartUpSeconds)
            return;
        Missions.newMissions = false;
        GameController.Instance.RefreshNew();
    }

    protected override void OnEnable() => RefreshScreen();

    protected override void OnFrame()
    {
        if (shownRevision != Missions.Revision)
            RefreshScreen();
        timeText.Text = countdown.UntilMidnight("TIME LEFT: ", startedAt);
    }

    /// <summary>The card of one slot.</summary>
    public sealed class MissionTab
    {
        public required SceneObject tick, refreshBtn;
        public required Label titleText, remainingText, rewardTypeText;
        public required Image weaponTypePic, rewardTypePic, progressBar;

        public void Show(MissionsController.Mission mission)
        {
            titleText.Text = mission.title;

            // Sums of damage gather rounding errors in their last digits.
            remainingText.Text = FormattableString.Invariant($"{mission.quant:0.##} / {mission.targetQuant:0.##}");
            rewardTypeText.Text = $"X{mission.rewardQuant}";
            (weaponTypePic.Picture, rewardTypePic.Picture) = (mission.GetWeapPic(), mission.GetRewardPic());
            // 3 of 4 fills 0.75, and 7 of 5 stays at 1. With progress at zero or more, the
            // division only runs for a target above zero.
            progressBar.Fill = mission.quant < mission.targetQuant ? mission.quant / mission.targetQuant : 1;
            (tick.Active, refreshBtn.Active) = (mission.complete, mission.CanBeSwapped);
        }
    }
}
