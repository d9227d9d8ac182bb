/*
 * Each hit calls Activate, which raises the count and restarts two routines side by side: Fade
 * brings the number in and out, and Rise moves it upwards. When Fade runs to its end without
 * another hit, it clears the count and hides the object.
 */
namespace Wallop.Game.Progression;

/// <summary>Counts a run of hits on the pinata; when they stop, it floats away and forgets them.</summary>
public sealed class PinataHitObj : Behaviour
{
    private const float FadeOutSpeed = 0.5f;
    private const float RiseDelay = 1;
    private const float RiseSpeed = 0.33f;

    public required UiObject rectTrans;
    public required Label text;
    public required Image image;
    public float heightAsFraction = 0.2f;
    public int animCount;

    private bool wanted;

    public bool Activate(int _val)
    {
        // The first showing may also be the creation, which must not hide it again.
        wanted = true;
        // This comes before the count goes up, because waking a hidden object runs OnEnable, which
        // zeroes animCount. The first hit of a run thus shows 1.
        Owner.Active = true;
        Tint(Color.Clear);
        text.Text = (++animCount).ToString();
        // An older Fade left running would fight over the tint and hide the number in the middle
        // of the run.
        StopRoutines();
        Run(Fade());
        Run(Rise());
        return true;
    }

    public void DeActivate() => Owner.Active = false;

    protected override void OnCreate() => Owner.Active = wanted;

    protected override void OnEnable()
    {
        Tint(Color.Clear);
        animCount = 0;
    }

    private void Tint(Color color) => text.Color = image.Color = color;

    private void PlaceAt(float height) =>
        (rectTrans.AnchorMin, rectTrans.AnchorMax) = (new Vector2(0, height), new Vector2(1, height + heightAsFraction));

    /// <summary>
    /// One second in and two seconds out, so the number is gone after about three, when Rise has
    /// climbed to about 0.66.
    /// </summary>
    private IEnumerator<Wait> Fade()
    {
        float alpha = 0;
        while (alpha < 1)
        {
            Tint(Color.White.WithAlpha(alpha = Maths.Clamp01(alpha + Time.Delta)));
            yield return Wait.NextFrame;
        }
        while (alpha > 0)
        {
            Tint(Color.White.WithAlpha(alpha = Maths.Clamp01(alpha - FadeOutSpeed * Time.Delta)));
            yield return Wait.NextFrame;
        }
        animCount = 0;
        DeActivate();
    }

    private IEnumerator<Wait> Rise()
    {
        PlaceAt(0);
        yield return Wait.Seconds(RiseDelay);
        for (float height = 0; height < 1;)
        {
            PlaceAt(height = Maths.Clamp01(height + RiseSpeed * Time.Delta));
            yield return Wait.NextFrame;
        }
    }
}
