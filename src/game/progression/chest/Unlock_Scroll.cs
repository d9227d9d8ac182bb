/*
 * Runs a chest's reveal over many frames. Manual_Start puts the strip back at its first position
 * and launches ManualStartDelay, which measures the way to the winner, eases the strip along it,
 * then hides the losers and raises the strip. Each step passes through SlideTo, whose ticks count
 * cards from start_loc, so start_loc must be set before the first step.
 */
namespace Wallop.Game.Progression;

/// <summary>The chest's strip of cards. It slides until the winner is under the mark, then shows the winner off.</summary>
public sealed class Unlock_Scroll : Behaviour
{
    public float time_to_complete = 5;

    /// <summary>The seconds that the mark takes to fade.</summary>
    public float fade_speed = 1;
    public required Curve fade_curve, animation;
    public required UiObject barRoot;
    public Vector2 barRootMin, barRootMax;
    public float barRootMoveUp;
    public required SceneObject center_point;
    public SceneObject? target_item;
    public required Image ticky_box;
    public required SceneObject cardParticle;
    public bool setup_init;
    public Vector3 init_loc;
    public float target_loc, start_loc, lerp_prog;

    /// <summary>Sounds whenever another card comes under the mark.</summary>
    public AudioSource? tick;
    public float cardSpacing = 1;

    public void Manual_Start(Reward_Item_Display _rewardItemDisplay, List<Reward_Item_Display> _losers)
    {
        // Remembered at the first reveal only, since later ones find the strip where the last
        // slide left it.
        if (!setup_init)
            (setup_init, init_loc) = (true, barRoot.Position);
        barRoot.Position = init_loc;
        Run(ManualStartDelay(_rewardItemDisplay, _losers));
    }

    public IEnumerator<Wait> ManualStartDelay(Reward_Item_Display _rewardItemDisplay, List<Reward_Item_Display> _losers)
    {
        Lift(0);
        cardParticle.Active = false;
        yield return Wait.EndOfFrame;

        Run(Fade(on_off: true));
        barRoot.Position = init_loc;
        target_item = _rewardItemDisplay.cent;
        start_loc = barRoot.Position.X;
        // With the strip at 100, the mark at 400 and the winner at 1000, the target is 100 + 400 -
        // 1000 = -500, a slide of 600 to the left.
        target_loc = start_loc + center_point.Position.X - target_item.Position.X;
        lerp_prog = 0;
        for (float started = Time.Now; Time.Now - started < time_to_complete;)
        {
            lerp_prog = Maths.Clamp01(lerp_prog + Time.Delta / time_to_complete);
            SlideTo(float.Lerp(start_loc, target_loc, animation.At(lerp_prog)));
            yield return Wait.EndOfFrame;
        }

        Run(Fade(on_off: false));
        _rewardItemDisplay.Winner();
        foreach (var loser in _losers)
            loser.Hide();
        cardParticle.Active = true;
        for (float lifted = 0; lifted < 1;)
        {
            lifted = Maths.Clamp01(lifted + Time.Delta);
            Lift(lifted);
            yield return Wait.EndOfFrame;
        }
    }

    public IEnumerator<Wait> Fade(bool on_off) => Fading.Along(fade_curve, on_off, fade_speed, [ticky_box]);

    // The screen can close at any point of a reveal, and the next chest must not show what was left of it.
    protected override void OnDisable() => (ticky_box.Alpha, cardParticle.Active) = (0, false);

    private void SlideTo(float x)
    {
        // Compared before the move, while Position still holds the last step.
        if (CardsPassed(x) != CardsPassed(barRoot.Position.X))
            tick?.Play();
        barRoot.Position = barRoot.Position with { X = x };
    }

    /// <summary>
    /// The count turns half way between cards: at a spacing of 2, a slide of 0.9 gives 0 and one of
    /// 1.1 gives 1. The spacing must not be zero.
    /// </summary>
    private float CardsPassed(float x) => MathF.Round((start_loc - x) / cardSpacing);

    /// <summary>
    /// Measured from the resting anchors, so repeated calls do not add up.
    /// </summary>
    private void Lift(float share)
    {
        var rise = new Vector2(0, barRootMoveUp * share);
        (barRoot.AnchorMin, barRoot.AnchorMax) = (barRootMin + rise, barRootMax + rise);
    }
}
