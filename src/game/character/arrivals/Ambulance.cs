/*
 * Moves the vehicle through midpoint in two legs, with a pause of yieldTime between them.
 * TriggerAnim picks the side and starts Drive, which runs the shaking and the lights as routines
 * beside it. Content is shown only for the length of the drive.
 */
namespace Wallop.Game.Character;

/// <summary>Drives in from either side, stops while a new character gets out behind it, and drives on.</summary>
public sealed class Ambulance : Behaviour
{
    private const float SecondsPerShake = 0.08f;

    public required SceneObject content;
    public required Vibration vibrate;
    public Vector3 midpoint;
    public float travelDistance;
    public float travelSpeed;
    public float yieldTime;
    public float flashSpeed;
    public required Curve smooth;
    public required Curve flashingCurve;
    public required AudioSource beepSfx;
    public required Material[] flasherSet01, flasherSet02;

    public void TriggerAnim() => Run(Drive(Rng.Range(0f, 1f) > 0.5f ? travelDistance : -travelDistance));

    private IEnumerator<Wait> Drive(float offset)
    {
        var shake = Run(Shake());
        var lights = Run(Beacons.Alternate(flasherSet01, flasherSet02, flashSpeed, flashingCurve));
        content.Active = true;
        beepSfx.Play();
        // Mirrored when it comes from the positive side, since it then travels towards negative x.
        Owner.LocalScale = new Vector3(offset > 0 ? -1 : 1, 1, 1);

        // Both legs go the same way: with midpoint 0 and offset 10 it rolls from 10 to 0, then
        // from 0 to -10.
        var away = new Vector3(offset, 0, 0);
        foreach (float progress in Progress.Rising(travelSpeed))
            yield return Roll(midpoint + away, midpoint, progress);
        yield return Wait.Seconds(yieldTime);
        foreach (float progress in Progress.Rising(travelSpeed))
            yield return Roll(midpoint, midpoint - away, progress);

        // Neither routine ends by itself, so both must be stopped through their handles.
        shake.Stop();
        lights.Stop();
        content.Active = false;
    }

    private Wait Roll(Vector3 from, Vector3 to, float progress)
    {
        Position = Maths.Lerp(from, to, smooth.At(progress));
        return Wait.NextFrame;
    }

    private IEnumerator<Wait> Shake()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsPerShake);
            vibrate.New_Shake();
        }
    }
}
