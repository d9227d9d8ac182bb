/*
 * Reads the accelerometer each frame and turns the 2D gravity to match, within a narrow range
 * around straight down.
 */
namespace Wallop.Game.Character;

/// <summary>Steers the 2D gravity by the tilt of the device.</summary>
public sealed class GravityController : Behaviour
{
    private const float Down = -90;
    private const float MostTilt = 20;
    private const float LyingFlat = 0.7f;

    public float gravityMagnitude = 1;
    public float gravityAngle = 90;
    public SceneObject? arrow;

    protected override void OnFirstFrame()
    {
        arrow?.Active = false;
        // Keeps the strength the scene began with, so that tilting changes only the direction.
        gravityMagnitude = Physics2D.Gravity.Length();
    }

    protected override void OnFrame()
    {
        bool left = Input.IsHeld(Key.Left);
        bool right = Input.IsHeld(Key.Right);
        gravityAngle += (right ? 1 : 0) - (left ? 1 : 0);

        var pull = Input.Acceleration;
        // With the device lying flat, x and y say little about tilt, so gravity points straight
        // down.
        float tilt = MathF.Abs(pull.Z) > LyingFlat ? Down : MathF.Atan2(pull.Y, pull.X) * Maths.ToDegrees;
        if (tilt == gravityAngle && !left && !right)
            return;
        gravityAngle = tilt;

        // Limits the pull to between -110 and -70 degrees: a tilt of -130 gives -110.
        float angle = Math.Clamp(gravityAngle, Down - MostTilt, Down + MostTilt);
        arrow?.Turned(angle);
        Physics2D.Gravity = Vectors.FromAngle(angle) * gravityMagnitude;
    }
}
