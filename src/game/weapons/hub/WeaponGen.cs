namespace Wallop.Game.Weapons;

/// <summary>The weapon hub: it turns touches into slaps and weapons, and keeps the pools of coins and texts.</summary>
public sealed partial class WeaponGen : Behaviour
{
    public const string SlapId = "SLAP";

    private const int SlapPoolSize = 5;
    private const int CoinPoolSize = 20;
    private const float ScoreGap = 0.3f;
    private const float ComboWindow = 2;

    public required Template slap, wiff, coin;

    /// <summary>The touch surface of the room; only touches that land on it spawn weapons.</summary>
    public required SceneObject bounds;
    public required SceneObject coinContainer, slapWiffContainer, weapons_obj;
    public readonly List<Explosion> slapPool = [], wiffPool = [];
    public readonly List<Coin> scroogePool = [];
    public required TextPooler scoreUpPool, coinUpPool;
    public required UISFX sfx;

    /// <summary>While set, every coin in play pays out at once.</summary>
    public bool killOffCoins;

    /// <summary>The reach of a slap, and the zone around the dummy in which no weapon spawns.</summary>
    public float character_range = 2;
    public float score_cd;
    public int score_tally;
    public GameController game_controller = null!;

    public static WeaponGen Instance { get; private set; } = null!;

    /// <summary>The catalogue id of the equipped weapon; empty for bare hands.</summary>
    public string activeWeapon { get; private set; } = "";
    public float timeCurWepSet { get; private set; }

    public void Init()
    {
        Instance ??= this;
        for (int i = 0; i < SlapPoolSize; i++)
        {
            slapPool.Add(Pool.Stock<Explosion>(slap, slapWiffContainer));
            wiffPool.Add(Pool.Stock<Explosion>(wiff, slapWiffContainer));
        }
        for (int i = 0; i < CoinPoolSize; i++)
            scroogePool.Add(Pool.Stock<Coin>(coin, coinContainer));
    }

    public Coin SpawnCoin(Vector3 point)
    {
        if (scroogePool.Take(point) is { } idle)
            return idle;
        scroogePool.Add(coin.Spawn(point).Require<Coin>());
        return scroogePool[^1];
    }

    /// <summary>Counts a run of quick hits with a rising "+N".</summary>
    public void SpawnScore(Vector3 point)
    {
        float since = Time.Now - score_cd;
        if (since <= ScoreGap)
            return;
        score_tally = since < ComboWindow ? score_tally + 1 : 0;
        scoreUpPool.Spawn(point, $"+{score_tally + 1}");
        score_cd = Time.Now;
    }

    /// <summary>Whether a tap here is a slap.</summary>
    public bool NearTargetsLimb(Vector3 point)
    {
        if (PinataController.Instance.Active)
        {
            bool hit = PinataController.Instance.CheckForColHit(point);
            if (hit)
                Debug_X.Show(point, Color.Green);
            return hit;
        }
        foreach (var limb in Combat.Character?.lim_cents ?? [])
        {
            Debug_X.Show(limb.Position, Color.Green);
            if (Vector2.Distance(point.XY(), limb.Position.XY()) < character_range)
                return true;
        }
        return false;
    }

    public Vector3 GetBaddieLocation() => Combat.Character?.center.Position ?? Vector3.Zero;

    /// <summary>The top of the dummy's head; far off screen without a dummy.</summary>
    public Vector3 GetBaddieTutorialLocation() => Combat.Character?.looksLikeTop.Position ?? new Vector3(-999, 0, 0);

    public void GotCoinFX(Vector3 point) => coinUpPool.Spawn(point, "+1");

    public void CollectedWord() => game_controller.dailyWord.Collect();

    public void CollectedHatToken(string id) => game_controller.costumeStore.FoundHatToken(id);

    public void TriggerSFX(int index) => sfx.PlaySFX(index);

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => game_controller = GameController.Instance;

    protected override void OnFrame()
    {
        if (TouchController.Instance.GetEvents(TCEvents.tap) is [var tap, ..])
            Slap(tap);
        SpawnFromTouches();
    }

    private void Slap(Vector3 point)
    {
        if (!NearTargetsLimb(point))
        {
            wiffPool.Take(point);
            return;
        }
        if (slapPool.Take(point) is not { } blow)
            return;
        (blow.damage, blow.damageID, blow.Owner.Name) = (Combat.Store.GetDPS(SlapId), SlapId, slap.Name);
        PinataController.Instance.PinataHit(point);
    }
}
