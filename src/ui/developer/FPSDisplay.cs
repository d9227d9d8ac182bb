/*
 * Draws a row of cheat buttons and fields that act directly on the game, its missions, the wallet
 * and the save. OnFrame applies the time scale and opens the gate that OnGui checks, so nothing is
 * drawn before the first frame. OnGui also samples frame times for the rate at the end of the row,
 * while a routine passes the typed prize index to the wheel once a second.
 */
namespace Wallop.Ui;

/// <summary>The developer band: a row of cheats and the frame rate. While it is on, it holds the time scale at its own.</summary>
public sealed class FPSDisplay : Overlay
{
    private const string CheatWeapon = "CHEAT";
    /// <summary>
    /// Three hits of 34 make 102, just past the 100 of a whole level, where three of 33 would fall
    /// short.
    /// </summary>
    private const float ThirdOfALevel = 34;
    private const float WholeLevel = 100;
    private const int Handout = 100;

    public float speed = 1;
    public int fpsToatz = 1000;
    public string toUnlock = "";
    public string wheelSpoof = "-1";

    private readonly List<float> fpsCount = [];
    private float deltaTime;
    private float fpsTally;
    private bool cheatsOn;

    private static GameController Game => GameController.Instance;

    // Hiding the band ends the routine, so each showing starts it again.
    protected override void OnEnable() => Run(SpoofWheel());

    protected override void OnFrame()
    {
        cheatsOn = true;
        deltaTime += (Time.RealDelta - deltaTime) * 0.1f;
        // Set again every frame, so a scale that other code sets does not last while the band is
        // on.
        Time.Scale = speed;
    }

    protected override void OnGui(Gui gui)
    {
        if (!cheatsOn)
            return;
        SampleFrameTime();

        var size = new Vector2(0.08f * Screen.Width, 0.1f * Screen.Height);
        gui.BeginRow(new Rect(0, 0, Screen.Width, 0.2f * Screen.Height));
        if (gui.Button("10DPS", size))
            Hurt(ThirdOfALevel);
        if (gui.Button("HAT TOKEN", size))
            Game.DropHatTokenCheat();
        if (gui.Button("Word TOKEN", size))
            Game.DropWordCheat();
        // Without a missions controller, this button and the next do nothing.
        if (gui.Button("Reset Missions", size))
            MissionsController.Instance?.ResetMissions();
        if (gui.Button("miss Reduce", size))
            MissionsController.Instance?.ReduceMissions();
        if (gui.Button("DELETE SAVE", size))
        {
            Prefs.EraseForGood();
            App.Quit();
        }
        // The field's text is stored before the unlock button is handled, so a press uses what the
        // field holds in this same pass.
        toUnlock = gui.TextField("Weapon id", toUnlock, size);
        if (gui.Button("<<Unlock", size))
            Game.store_container.UnlockAndEquipWeapon(toUnlock, true);
        if (gui.Button("100Coins+Gems", size))
        {
            CrossSessionVariables.GiveCoins(Handout);
            CrossSessionVariables.GiveGems(Handout);
        }
        if (gui.Button("PinataTime", size))
            Hurt(WholeLevel);
        wheelSpoof = gui.TextField("Prize index", wheelSpoof, size);
        // The inverse of the mean frame time, not the mean of the rates: frames of 0.01 s and 0.03
        // s average 0.02 s and show 50.
        gui.Label($"FPS={1 / (fpsTally / fpsCount.Count):0.#}", size with { X = 0.12f * Screen.Width });
    }

    private static void Hurt(float damage) => Game.HurtCharacter(damage, CheatWeapon, DamageEffects.DamageTypes.DEFAULT, false);

    private IEnumerator<Wait> SpoofWheel()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // Text that is not a whole number is ignored, and the wheel keeps the last index it
            // was given. The starting "-1" does parse and is passed on.
            if (int.TryParse(wheelSpoof, out int slice))
                PrizeWheel.Instance.OrNull()?.cheatPrize = slice;
        }
    }

    private void SampleFrameTime()
    {
        fpsCount.Add(Time.Delta);
        // Drops the oldest sample once the list reaches fpsToatz, so with 1000 the mean covers at
        // most the latest 999.
        if (fpsCount.Count >= fpsToatz)
            fpsCount.RemoveAt(0);
        fpsTally = fpsCount.Sum();
    }
}
