namespace Wallop.Game.Character;

/// <summary>Shakes its object toward a random pose and back, along a curve.</summary>
public sealed class Vibration : Behaviour
{
    public float speed = 1;
    public Vector3 limits_pos, limits_rot;
    public Vector3 start_pos, start_rot;
    public Vector3 high_pos, high_rot;
    public float cur_lerp;

    /// <summary>From progress to the blend between the rest pose and the shaken one.</summary>
    public required Curve animation_curve;

    public void New_Shake()
    {
        high_pos = start_pos + Within(limits_pos);
        high_rot = start_rot + Within(limits_rot);
        cur_lerp = 0;
    }

    protected override void OnCreate()
    {
        high_pos = start_pos = Owner.LocalPosition;
        high_rot = start_rot = Owner.LocalAngles;
    }

    protected override void OnFrame()
    {
        cur_lerp = Maths.Clamp01(cur_lerp + Time.Delta * speed);
        float blend = animation_curve.At(cur_lerp);
        Owner.LocalPosition = Maths.Lerp(start_pos, high_pos, blend);
        Owner.LocalAngles = Maths.Lerp(start_rot, high_rot, blend);
    }

    private static Vector3 Within(Vector3 limits) =>
        new(Rng.Range(-limits.X, limits.X), Rng.Range(-limits.Y, limits.Y), Rng.Range(-limits.Z, limits.Z));
}
