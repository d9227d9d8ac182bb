/*
 * While enabled, sets the Z angle every frame from the game clock, easing at both ends of the
 * swing. At speed 2 a swing there and back takes one second.
 */
namespace Wallop.Game.Progression;

/// <summary>Rocks the pinata's picture gently while it hangs.</summary>
public sealed class PinataSwing : Behaviour
{
    public float maxSwingAngle = 4;
    public float swingSpeed = 2;
    public bool swingLeft = true;

    protected override void OnEnable() => Run(Swing());

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> Swing()
    {
        while (true)
        {
            float u = Maths.PingPong(Time.Now * swingSpeed, 1);
            // The cubic slows the turn near the ends: u = 0.25 gives 0.156, so -2.75 degrees
            // instead of -2 with a maximum of 4.
            Owner.LocalAngles = Owner.LocalAngles with { Z = Maths.Lerp(-maxSwingAngle, maxSwingAngle, u * u * (3 - 2 * u)) };
            yield return Wait.NextFrame;
        }
    }
}
