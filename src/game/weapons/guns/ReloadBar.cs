namespace Wallop.Game.Weapons;

/// <summary>The one reload gauge. It shows only in the frames in which a weapon updates it.</summary>
public sealed class ReloadBar : Behaviour
{
    public required SceneObject content;
    public required Sprite fill;
    public Sprite[] fadeMats = [];

    /// <summary>The steps of the progress, emptiest first.</summary>
    public required Picture[] pips;

    public required SceneObject spinny;
    public float totRots = 2;
    public required Curve alphaOverTime;
    public float lastFrame;

    public static ReloadBar? Instance { get; private set; }

    /// <summary>Draws the gauge for a weapon that has some of its reload left, and a place for the gauge.</summary>
    public static void ShowWhileReloading(float left, float whole, SceneObject? reloadPoint)
    {
        if (left > 0 && reloadPoint is not null)
            Instance.OrNull()?.Manual_Update(Maths.InverseLerp(whole, 0, left), reloadPoint);
    }

    public void Manual_Update(float progress, SceneObject reloadPoint)
    {
        content.Active = true;
        lastFrame = Time.Now;
        progress = Maths.Clamp01(progress);
        fill.Picture = pips[Math.Min((int)(progress * pips.Length), pips.Length - 1)];
        foreach (var part in fadeMats)
            part.Alpha = alphaOverTime.At(progress);
        spinny.Angles = new Vector3(0, 0, -progress * totRots * 360);
        Position = reloadPoint.Position.WithZ(0);
    }

    protected override void OnEnable() => Instance = this;

    protected override void OnLateFrame()
    {
        if (lastFrame != Time.Now)
            content.Active = false;
    }
}
