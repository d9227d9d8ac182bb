namespace Wallop.Game.Progression;

/// <summary>The wheel's pointer: each peg kicks it up, and it falls back with a small overshoot.</summary>
public sealed class ArrowPhysics : Behaviour
{
    private const float FlickSeconds = 0.1f;
    private const float FallSeconds = 0.2f;

    public required BoxCollider2D arrowCollider;
    public Vector3 maxArrowRotation = new(0, 0, 50);
    public Vector3 minArrowRotation = new(0, 0, -5);

    private Routine? swingUP, swingDOWN;

    public Signal Kicked { get; } = new();

    public static Vector3 LerpAndLog(Vector3 _pointa, Vector3 _pointb, float _time)
    {
        var pose = Maths.Lerp(_pointa, _pointb, _time);
        FixRotation(ref pose);
        return pose;
    }

    /// <summary>Writes a negative angle as the same turn between 0 and 360.</summary>
    public static void FixRotation(ref float angle)
    {
        if (angle < 0)
            angle = 360 - -angle % 360;
    }

    public static void FixRotation(ref Vector3 angles)
    {
        FixRotation(ref angles.X);
        FixRotation(ref angles.Y);
        FixRotation(ref angles.Z);
    }

    /// <summary>Writes an angle above 180 as a negative one, so that a blend takes the short way.</summary>
    public static void GetSemiAngle(ref float angle)
    {
        angle = MathF.Abs(angle);
        if (angle > 180)
            angle = angle % 180 - 180;
    }

    public Vector3 GetSemiRotation()
    {
        var angles = Owner.LocalAngles;
        GetSemiAngle(ref angles.X);
        GetSemiAngle(ref angles.Y);
        GetSemiAngle(ref angles.Z);
        return angles;
    }

    protected override void OnOverlapBegin2D(Collider2D other)
    {
        swingUP?.Stop();
        swingDOWN?.Stop();
        (swingUP, swingDOWN) = (Run(SwingArrowUP()), null);
        Kicked.Raise();
    }

    private IEnumerator<Wait> SwingArrowUP()
    {
        foreach (var frame in SwingTo(maxArrowRotation, FlickSeconds))
            yield return frame;
        swingDOWN = Run(SwingArrowDOWN());
    }

    private IEnumerator<Wait> SwingArrowDOWN() =>
        SwingTo(Vector3.Zero, FallSeconds)
            .Concat(SwingTo(minArrowRotation, FlickSeconds))
            .Concat(SwingTo(Vector3.Zero, FlickSeconds))
            .GetEnumerator();

    /// <summary>Swings from wherever the pointer is when the first frame is asked for.</summary>
    private IEnumerable<Wait> SwingTo(Vector3 pose, float seconds)
    {
        var from = GetSemiRotation();
        for (float t = 0; t < 1;)
        {
            t += Time.Delta / seconds;
            Owner.LocalAngles = LerpAndLog(from, pose, t);
            yield return Wait.NextFrame;
        }
    }
}
