namespace Wallop.Game.Progression;

// The records of the "Missions" resource and of the saved set. The order of the fields is the order of the JSON keys.
public sealed partial class MissionsController
{
    /// <summary>A mission: a template of the resource, or a live copy of one.</summary>
    public sealed class Mission
    {
        private const string CoinsPicture = "Prefab/Store/HandfulCoins";

        public string title = "";

        /// <summary>The id of the weapon that counts, where empty means any; or that of the hat to be worn.</summary>
        public string value = "";
        public string difficulty = "";
        public MissionTypes missionType;
        public float quant;
        public float targetQuant;
        public RewardTypes rewardType;
        public int rewardQuant;
        public int refreshesLeft = 1;

        /// <summary>Reached and paid.</summary>
        public bool complete;

        public enum MissionTypes
        {
            KO,
            DPS,
            COINS,
            KOCAP,
            HEADSHOT,
            HIT,
            CHESTS,
        }

        public enum RewardTypes
        {
            COINS,
            GEMS,
        }

        /// <summary>Reached, and not paid yet.</summary>
        public bool IsDue => !complete && quant >= targetQuant;

        public bool CanBeSwapped => refreshesLeft > 0 && !complete;

        /// <summary>False for a damaged one, which could never be finished or would pay a debt.</summary>
        public bool IsSound => title is not null && rewardQuant >= 0 && quant >= 0 && float.IsFinite(quant + targetQuant);

        public void Init(Mission template)
        {
            (title, value, difficulty, missionType) = (template.title, template.value, template.difficulty, template.missionType);
            (quant, targetQuant) = (template.quant, template.targetQuant);
            (rewardType, rewardQuant) = (template.rewardType, template.rewardQuant);
            (refreshesLeft, complete) = (template.refreshesLeft, template.complete);
        }

        public Picture GetRewardPic() =>
            Assets.Picture(rewardType == RewardTypes.COINS ? CoinsPicture : "Prefab/Store/SingleGem");

        public Picture GetWeapPic() => missionType switch
        {
            MissionTypes.COINS when value == "" => Assets.Picture(CoinsPicture),
            MissionTypes.CHESTS => Assets.Picture("UI/CHEST"),
            _ => Assets.Find<Picture>($"UI/Weapons/{value}")
                ?? Assets.Find<Picture>($"UI/Hats/{value}")
                ?? Assets.Picture("UI/Weapons/NULL"),
        };
    }

    /// <summary>The templates.</summary>
    public sealed class MissionsContainer
    {
        public List<Mission> list = [];
    }

    /// <summary>One day's missions: easy, medium and hard, in that order.</summary>
    public sealed class CurMissionsContainer
    {
        public string dateTimeRaw = "";
        public List<Mission> list = [];

        /// <summary>When the set was made; now, if that cannot be read.</summary>
        public DateTime startedAt
        {
            get => Clock.TryParse(dateTimeRaw, out var made) ? made : Clock.Now;
            set => dateTimeRaw = Clock.ToText(value);
        }

        public bool IsCurrent => DayStamp.IsCurrent(dateTimeRaw, out _);

        /// <summary>False for a save that is missing or damaged.</summary>
        public bool IsWhole => list is [{ IsSound: true }, { IsSound: true }, { IsSound: true }];
    }
}
