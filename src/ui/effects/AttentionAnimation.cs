/*
 * Turns its object from its resting angles to lerpTo and back, using two routines that share
 * animCount. SetOff refills the count at each interval, and Wiggle spends one for each full swing
 * there and back, then idles at rest until the next refill.
 */
namespace Wallop.Ui;

/// <summary>Wiggles its object twice every five seconds, to catch the eye.</summary>
public sealed class AttentionAnimation : Behaviour
{
    private const int Wiggles = 2;
    private const float Interval = 5;

    /// <summary>The Euler angles at the far end of a wiggle.</summary>
    public required Vector3 lerpTo;
    public float speed = 2;

    private SceneObject mainRect = null!;
    private Vector3 lerpFrom;
    private int animCount;

    /// <summary>
    /// The resting angles are taken once, at creation, so that enabling the object again cannot
    /// mistake a half-finished wiggle for its rest.
    /// </summary>
    protected override void OnCreate() => (mainRect, lerpFrom) = (Owner, Owner.Angles);

    protected override void OnEnable()
    {
        mainRect.Angles = lerpFrom;
        StopRoutines();
        Run(SetOff());
        Run(Wiggle());
    }

    private IEnumerator<Wait> SetOff()
    {
        while (true)
        {
            // Sets the count rather than adding to it, so unfinished wiggles do not pile up. At
            // speed 2 a swing each way takes half a second: two wiggles last about 2 s and leave
            // about 3 s of rest.
            animCount = Wiggles;
            yield return Wait.Seconds(Interval);
        }
    }

    private IEnumerator<Wait> Wiggle()
    {
        float progress = 0;
        bool rising = true;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (animCount <= 0)
                continue;
            progress = Maths.Clamp01(progress + (rising ? speed : -speed) * Time.Delta);
            mainRect.Rotation = Quaternion.Lerp(Rotations.Euler(lerpFrom), Rotations.Euler(lerpTo), progress);
            if (progress >= 1)
            {
                rising = false;
            }
            else if (progress <= 0 && !rising)
            {
                // Reached only on the way back down; otherwise a frame of zero length at the start
                // would use up a wiggle.
                rising = true;
                animCount--;
            }
        }
    }
}
