namespace Wallop.Game.Events;

/// <summary>Turns a wheel by the ground that its vehicle covers, always forward.</summary>
public sealed class RollingWheel(float radius) : Behaviour
{
    // Any faster and the tread seems to run backwards.
    private const float MostDegreesPerFrame = 17;

    private float lastX;

    protected override void OnLateFrame()
    {
        float x = Position.X;
        Owner.Turn(0, 0, -MathF.Min(MathF.Abs(x - lastX) / radius * Maths.ToDegrees, MostDegreesPerFrame));
        lastX = x;
    }
}
