/*
 * Moves a ribbon by one number, animateLerp, from 0 at rest to 1 at the end of its travel, and
 * opens the menu there. Touches only change curState; OnFrame turns the state into movement and,
 * at the end, asks Toggle_Menu to open. After that the ribbon stays off until ReturnToGame is
 * called. While it waits, Attract orders pulses and Pulse plays them by moving animateLerp itself,
 * so OnFrame leaves the value alone until they run out.
 */
namespace Wallop.Ui;

/// <summary>The ribbon on the play screen: pulled or clicked, it runs to the end of its travel and opens the menu.</summary>
public sealed class Ribbon_Pull : Behaviour
{
    /// <summary>How far a finger or a pulse takes the ribbon along its travel.</summary>
    public const float Tug = 0.2f;

    private const int PulsesPerCall = 2;
    private const float CallGap = 10;

    public required Curve animationCurve;
    public required Toggle_Menu toggleScript;
    public required UiObject panelRectTransform;
    public required Image spinGlow;

    /// <summary>The lower anchor's height where the curve is 0, and where it is 1.</summary>
    public required Vector2 fromTo;
    public float animationSpeed = 2;
    public required float height;
    public float animateLerp;

    /// <summary>Attention pulses still to run.</summary>
    public int attractionMode;
    public states curState = states.waiting;

#pragma warning disable CS8981 // The name is all lower case.
    public enum states
#pragma warning restore CS8981
    {
        waiting,
        down,
        up,
        off,
    }

    private static bool CharacterIsHere => WeaponGen.Instance.IsAlive() && !GameController.Instance.IsCharacterGone();

    public void OnDown()
    {
        if (curState == states.waiting)
            curState = states.down;
    }

    public void OnUp()
    {
        // A release counts from waiting too, so it can open the menu without a press before it.
        if (curState is states.waiting or states.down)
            curState = states.up;
    }

    public void OnReset()
    {
        if (curState != states.up)
            curState = states.waiting;
    }

    public void ReturnToGame()
    {
        // An inactive ribbon needs no polling routine, since OnEnable comes here again.
        bool ready = CharacterIsHere || !Owner.ActiveInScene;
        curState = ready ? states.waiting : states.off;
        if (!ready)
            Run(AwaitCharacter());
    }

    protected override void OnEnable()
    {
        ReturnToGame();
        Run(Attract());
        Run(Pulse());
        spinGlow.Color = Color.White.WithAlpha(0);
    }

    protected override void OnFrame()
    {
        float step = Time.Delta * animationSpeed;
        // Leaving the waiting state ends the pulses, or Pulse would go on moving the same value.
        if (curState != states.waiting)
            attractionMode = 0;
        animateLerp = curState switch
        {
            states.waiting => attractionMode == 0 ? Maths.Clamp01(animateLerp - step) : animateLerp,
            states.down => Math.Clamp(animateLerp + step, 0, Tug),
            states.up => Maths.Clamp01(animateLerp + step),
            _ => 1,
        };

        // A shortcut pressed while the ribbon was on its way up has opened its own screen, and that one wins.
        if (curState == states.up && GameController.Instance.IsAMenuActive())
            curState = states.waiting;
        // The exact comparison holds because Clamp01 stops at 1. If the menu refuses, the state
        // goes to down, which brings the ribbon back to Tug in the next frame, ready for another
        // release.
        if (curState == states.up && animateLerp == 1)
            curState = toggleScript.Activate_Menu(MenuTabs.Weapons, Toggle_Menu.Active_Menu.MAIN) ? states.off : states.down;

        // With fromTo at (0.8, 0.3) and a curve value of 0.5, the lower anchor is at 0.55, and the
        // upper one stays height above it.
        float bottom = Maths.Lerp(fromTo.X, fromTo.Y, animationCurve.At(animateLerp));
        panelRectTransform.AnchorMin = panelRectTransform.AnchorMin with { Y = bottom };
        panelRectTransform.AnchorMax = panelRectTransform.AnchorMax with { Y = bottom + height };
    }

    private IEnumerator<Wait> AwaitCharacter()
    {
        while (!CharacterIsHere)
            yield return Wait.Seconds(0.1f);
        curState = states.waiting;
    }

    private IEnumerator<Wait> Pulse()
    {
        attractionMode = PulsesPerCall;
        bool pullingIn = false;
        while (true)
        {
            if (attractionMode > 0)
            {
                // At animationSpeed 2 the halved speed is 1 a second, so a Tug of 0.2 takes 0.2 s
                // each way. Each arrival at 0 uses up one pulse.
                animateLerp = Math.Clamp(animateLerp + animationSpeed * Time.Delta * (pullingIn ? 0.5f : -0.5f), 0, Tug);
                spinGlow.Alpha = animateLerp / Tug;
                if (animateLerp >= Tug)
                    pullingIn = false;
                if (animateLerp <= 0)
                    (pullingIn, attractionMode) = (true, attractionMode - 1);
            }
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator<Wait> Attract()
    {
        while (true)
        {
            yield return Wait.Seconds(CallGap);
            // These later calls wait for an interstitial to be ready, which Activate_Menu can then
            // show as the main page opens.
            var interstitial = PluginInterface.GoogleAdsInstance.Interstitial;
            yield return Wait.Seconds(interstitial.TimeTillNext());
            while (!interstitial.IsReady())
                yield return Wait.NextFrame;
            attractionMode = PulsesPerCall;
        }
    }
}
