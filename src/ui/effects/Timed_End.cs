namespace Wallop.Ui;

/// <summary>Fades its object out and destroys it.</summary>
public sealed class Timed_End : Behaviour
{
    public float time_till_end = 1;
    public Renderer? renderer;

    /// <summary>The opacity by the share of the time that is left.</summary>
    public Curve alpha_fade = Curve.Linear((0, 0), (1, 1));

    private float time = 1;

    protected override void OnEnable() => time = time_till_end;

    protected override void OnFrame()
    {
        time -= Time.Delta;
        renderer?.Color = Color.White.WithAlpha(alpha_fade.At(time / time_till_end));
        if (time <= 0)
            Owner.Destroy();
    }
}
