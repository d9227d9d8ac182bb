namespace Wallop.Game.Character;

/// <summary>A googly eye: the pupil lags behind the eye's movement.</summary>
public sealed class Eye_Bobble : Behaviour
{
    public Vector2 bounds;
    public float multiplier;
    public required SceneObject eye_dot;
    public Vector2 inertia;
    public Vector2 previous_loc;

    /// <summary>How far from the centre the pupil can get before it meets the eye's rim.</summary>
    public float rim = float.PositiveInfinity;

    protected override void OnFirstFrame() => previous_loc = Position.XY();

    protected override void OnFrame()
    {
        var location = Position.XY();
        inertia = Maths.MoveTowards(inertia, location - previous_loc, Time.Delta * multiplier);
        var swing = new Vector2(-bounds.X * inertia.X, bounds.Y * inertia.Y);
        eye_dot.LocalPosition = swing.Limited(rim).WithZ(eye_dot.LocalPosition.Z);
        previous_loc = location;
    }
}
