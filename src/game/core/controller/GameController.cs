namespace Wallop.Game.Core;

/// <summary>The spine of the main scene: it restores the save, brings the dummy in, and takes every hit and every coin.</summary>
public sealed partial class GameController : Behaviour
{
    private const float RefreshInterval = 60;
    private const int LowMemoryMb = 1100;

    private static int spudSettings;

    public StoreController store_container = null!;
    public LevelUpBar level_up_bar = null!;
    public WeaponGen weapon_gen = null!;
    public CostumeStore costumeStore = null!;
    public EventController eventController = null!;
    public DailyRewardController dailyRewards = null!;
    public DailyWord dailyWord = null!;
    public MissionsController missionsControler = null!;

    public Toggle_Menu toggle_menu = null!;
    public SceneObject quitGameObj = null!;
    public Reference_Points reference_points = null!;
    public Label level_up_coins = null!;

    public Vibration camera_shake = null!;
    public ScreenCracks screenCracks = null!;
    public EnviromentDamage enviromentalDamage = null!;

    public SceneObject reward_object = null!;
    public SceneObject level_up_object = null!;
    public SceneObject weaponUnlockObject = null!;
    public SceneObject loadingAdObject = null!;
    public SceneObject freeTicket = null!;
    public SceneObject wheelScreen = null!;

    public float lastBigUpdate;
    public float respawnTimer = 1;

    public static GameController Instance { get; private set; } = null!;

    /// <summary>Low-memory mode, decided once a run.</summary>
    public static bool SpudMode
    {
        get
        {
            if (spudSettings == 0)
                spudSettings = Device.MemoryMb <= LowMemoryMb ? 2 : 1;
            return spudSettings == 2;
        }
    }

    /// <summary>While one of these is up no dummy arrives, world events stand still and the back key is the screen's.</summary>
    private bool BlockingScreenShows => level_up_object.ActiveInScene || PinataController.Instance.Active || ScreenHidesTheRoom;

    /// <summary>These can be up with the dummy still behind them.</summary>
    private bool ScreenHidesTheRoom =>
        reward_object.ActiveInScene
        || dailyRewards.Owner.ActiveInScene
        || weaponUnlockObject.ActiveInScene
        || freeTicket.ActiveInScene
        || wheelScreen.ActiveInScene
        || loadingAdObject.ActiveInScene;

    /// <summary>
    /// A round's screen is up: the knock-out, its chest, pinata or wheel, or an offer or a prize on the way to its payment.
    /// A toast waits for it to close, as over it a toast would hide a title or a prize.
    /// </summary>
    public bool RoundOnScreen =>
        level_up_object.ActiveInScene
        || reward_object.ActiveInScene
        || PinataController.Instance.Active
        || freeTicket.ActiveInScene
        || wheelScreen.ActiveInScene
        || weaponUnlockObject.ActiveInScene
        || DoubleUpPopup.Instance.content.ActiveInScene;

    public bool IsAMenuActive() => BlockingScreenShows || toggle_menu.toggled_on;

    public void RefreshNew() => toggle_menu.RefreshNewTags();

    public void ReturnToGame() => level_up_bar.RefreshIcon();

    public void ManualShake(float _force) => Tactile_Controller.TriggerVibrate(_force);

    public void ToggleMenus(bool _onOff)
    {
        // The screens show and hide themselves.
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        respawnTimer -= Time.Delta;
        if (!BlockingScreenShows)
        {
            if (Tutorial.IsDone && !toggle_menu.toggled_on)
                eventController.UpdateEvents(true);
            SpawnWhenDue();
        }

        if (!IsAMenuActive() && Input.TakeBack())
            quitGameObj.Active = true;

        if (Time.Now - lastBigUpdate >= RefreshInterval)
        {
            dailyRewards.UpdateRewards();
            missionsControler.RefreshMissions();
            lastBigUpdate = Time.Now;
        }
    }
}
