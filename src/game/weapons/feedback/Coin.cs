namespace Wallop.Game.Weapons;

/// <summary>Thrown by a hit; pays once, when touched, struck or out of time.</summary>
public sealed class Coin : Behaviour
{
    private const float TouchRange = 0.5f;

    public Renderer? renderer;

    /// <summary>Opacity by the share of its life that is left.</summary>
    public required Curve alpha_fade;
    public float time_till_end = 1;
    public float time = 1;

    /// <summary>Counted in the save from its throw until it pays, so that a kill in between costs nothing.</summary>
    public bool owed;

    public bool spent;
    public required Body rigbody;

    /// <summary>Whether a finger came down on a point, or is passing over it.</summary>
    public static bool FingerIsOn(Vector3 point)
    {
        var touches = TouchController.Instance;
        return IsNear(touches.GetEvents(TCEvents.start)) || IsNear(touches.GetEvents(TCEvents.drag));

        bool IsNear(IReadOnlyList<Vector3> events) =>
            events is [var first, ..] && Vector2.Distance(first.XY(), point.XY()) < TouchRange;
    }

    public void HideDis() => Owner.Active = false;

    public void Owe()
    {
        owed = true;
        CrossSessionVariables.coinsInFlight++;
    }

    protected override void OnEnable() => (spent, owed, time) = (false, false, time_till_end);

    protected override void OnFrame()
    {
        time -= Time.Delta;
        renderer?.Color = Color.White.WithAlpha(alpha_fade.At(time / time_till_end));
        if (time <= 0 || WeaponGen.Instance.killOffCoins)
            Pay(celebrated: false);
        else if (FingerIsOn(Position))
            Pay(celebrated: true);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Owner.Layer is not (Layers.Room or Layers.Debris))
            Pay(celebrated: true);
    }

    private void Pay(bool celebrated)
    {
        if (spent)
            return;
        spent = true;
        var hub = WeaponGen.Instance;
        if (celebrated)
        {
            hub.GotCoinFX(Position);
            hub.TriggerSFX(UISFX.Coin);
        }
        if (owed)
            CrossSessionVariables.coinsInFlight--;
        owed = false;
        hub.game_controller.Reward_Coin();
        HideDis();
    }
}
