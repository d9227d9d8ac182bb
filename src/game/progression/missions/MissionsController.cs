using static Wallop.Game.Core.Analytics_Controller;
using static Wallop.Game.Progression.MissionsController.Mission;

namespace Wallop.Game.Progression;

/// <summary>The day's three missions: it counts progress, pays for those that are done, and deals new ones each day.</summary>
public sealed partial class MissionsController : Behaviour
{
    public const string Easy = "EASY", Medium = "MEDIUM", Hard = "HARD";

    private const string NoValue = "NULL";
    private const int MaxDraws = 99;

    private static readonly string[] SlotDifficulties = [Easy, Medium, Hard];

    public MissionsContainer missionsList = new();
    public required MissionCompleteRenderer missionCompleteRenderer;

    private CurMissionsContainer _activeMissions = new();

    public static MissionsController? Instance { get => field.OrNull(); private set; }

    /// <summary>A set was dealt that the player has not looked at.</summary>
    public bool newMissions { get; set; }

    public CurMissionsContainer activeMissions => _activeMissions;

    /// <summary>Goes up at every refresh, so that an open page can tell that it is stale.</summary>
    public int Revision { get; private set; }

    public void DPS(float _dps, string _weapon) =>
        RefreshIf(Advance(MissionTypes.DPS, _weapon, _dps) | Advance(MissionTypes.HIT, _weapon));

    /// <summary>Only counts and saves. The pay waits for the next refresh, when the knock-out is over.</summary>
    public void KO(string _weapon)
    {
        if (Advance(MissionTypes.KO, _weapon) | Advance(MissionTypes.KOCAP, CostumeStore.Instance.ActiveCostume))
            Save();
    }

    public void CoinGot(string _weapon) => RefreshIf(Advance(MissionTypes.COINS, _weapon));

    public void GetHeadshot(string _weapon) => RefreshIf(Advance(MissionTypes.HEADSHOT, _weapon));

    public void GetChest() => RefreshIf(Advance(MissionTypes.CHESTS, ""));

    /// <summary>Pays what is due, deals a new set on a new day, and saves.</summary>
    public void RefreshMissions()
    {
        bool paid = PayWhatIsDue();
        if (activeMissions.IsCurrent)
            Save();
        else
            CreateNewMissionSet();

        // A paid mission is marked done in the same write as its pay, before its banner shows.
        if (paid)
            Prefs.Flush();
    }

    public void DelayedTrigger() => RefreshMissions();

    /// <summary>Swaps the mission in a slot for another. One that has been earned is paid instead.</summary>
    public void RefreshMission(int _nbr)
    {
        if (activeMissions.list[_nbr] is { CanBeSwapped: true, IsDue: false } old)
        {
            var swapped = activeMissions.list[_nbr] = GetNewMission(SlotDifficulties[_nbr], old.value);
            swapped.refreshesLeft = old.refreshesLeft - 1;
        }
        RefreshMissions();
    }

    public void OpenedMenu() => newMissions = false;

    public void ResetMissions()
    {
        CreateNewMissionSet();
        Analytics_Event(Analytics_Events.MissionSkipped);
    }

    public void ReduceMissions()
    {
        foreach (var mission in activeMissions.list)
            mission.targetQuant = 1;
    }

    // No mission counts remarks, words or hat tokens.
    public void Quip() { }

    public void WordOfTheDay() { }

    public void GotHatToken() { }

    /// <summary>A copy of a template of that difficulty with another filter; failing that, of any template.</summary>
    public Mission GetNewMission(string _difficulty, string _notThis)
    {
        var templates = missionsList.list;
        if (templates.Count == 0)
        {
            EditorDebug.LogError("There are no mission templates.");
            return new Mission { difficulty = _difficulty, complete = true };
        }

        var template = Rng.Pick(templates);
        for (int draws = 0; draws < MaxDraws && (template.difficulty != _difficulty || template.value == _notThis); draws++)
            template = Rng.Pick(templates);
        var mission = new Mission();
        mission.Init(template);
        return mission;
    }

    protected override void OnCreate()
    {
        Instance = this;
        missionsList = Json.Read<MissionsContainer>(Assets.Text("Missions"));
        _activeMissions = CrossSessionVariables.currentMissions;
        if (!activeMissions.IsWhole)
            CreateNewMissionSet();
        else if (!activeMissions.IsCurrent)
            RefreshMissions(); // Which first pays for a mission that the last knock-out of that day finished.
    }

    private static bool Counts(Mission mission, string id) => mission.missionType switch
    {
        MissionTypes.CHESTS => true,
        MissionTypes.KOCAP => mission.value == id,
        _ => mission.value == id || mission.value == "",
    };

    /// <summary>True when a mission moved.</summary>
    private bool Advance(MissionTypes type, string id, float amount = 1)
    {
        bool moved = false;
        foreach (var mission in activeMissions.list)
        {
            if (mission.missionType != type || !Counts(mission, id))
                continue;
            mission.quant += amount;
            moved = true;
        }
        return moved;
    }

    private void RefreshIf(bool moved)
    {
        if (moved)
            RefreshMissions();
    }

    private void CreateNewMissionSet()
    {
        newMissions = true;
        _activeMissions = new CurMissionsContainer { startedAt = Clock.Now };
        foreach (string difficulty in SlotDifficulties)
            activeMissions.list.Add(GetNewMission(difficulty, NoValue));
        RefreshMissions();
    }

    /// <summary>True when a mission was paid.</summary>
    private bool PayWhatIsDue()
    {
        bool paid = false;
        foreach (var mission in activeMissions.list)
        {
            if (!mission.IsDue)
                continue;
            mission.complete = paid = true;
            CompleteMission(mission);
        }
        return paid;
    }

    private void CompleteMission(Mission mission)
    {
        Log.Info($"COMPLETE MISSION{mission.title}");
        missionCompleteRenderer.FlashUp(mission.GetRewardPic(), mission.rewardQuant.ToString(), mission.title);
        if (mission.rewardType == RewardTypes.COINS)
            CrossSessionVariables.GiveCoins(mission.rewardQuant);
        else
            CrossSessionVariables.GiveGems(mission.rewardQuant);
        IAPCallbacks.Instance.OrNull()?.Play_SFX(IAPCallbacks.RewardSound);
        Analytics_Event(mission.difficulty switch
        {
            Easy => Analytics_Events.EasyMissionComplete,
            Medium => Analytics_Events.MediumMissionComplete,
            _ => Analytics_Events.HardMissionComplete,
        });
    }

    private void Save()
    {
        CrossSessionVariables.currentMissions = activeMissions;
        Revision++;
    }
}
