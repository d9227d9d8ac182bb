namespace Wallop.Game.Progression;

/// <summary>Hangs a body from an anchor by an elastic cord, and turns it to hang along the cord.</summary>
public sealed class Bungee : Behaviour
{
    private const float Stiffness = 70;
    private const float StretchDamping = 4;
    private const float Righting = 90;
    private const float Slack = 1.3f;

    public required Body body;
    public required SceneObject anchor;

    /// <summary>Where the cord is drawn to.</summary>
    public required SceneObject knot;
    public required Line cord;

    /// <summary>From the anchor to the body's centre, before it stretches.</summary>
    public required float length;

    /// <summary>Where the body hangs. It is kept near there, or quick hits would juggle it off the screen.</summary>
    public Vector3 home;

    protected override void OnCreate() => cord.Points = new Vector3[2];

    protected override void OnEnable() => Owner.Rotation = Quaternion.Identity;

    protected override void OnPhysicsStep()
    {
        var toAnchor = (anchor.Position - Position).WithZ(0);
        float stretch = toAnchor.Length() - length;
        var along = stretch > 0 ? toAnchor.Normalized() : Vector3.UnitY;
        if (stretch > 0)
            body.AddAcceleration(along * MathF.Max(stretch * Stiffness - Vector3.Dot(body.Velocity, along) * StretchDamping, 0));
        body.AngularVelocity += Vector3.Cross(Owner.Up, along).Z * Maths.ToDegrees * Righting * Time.Step;

        var toHome = home - Position;
        if (anchor.Position.Y - length < home.Y + Slack / 4)
            body.AddAcceleration(toHome.Normalized() * MathF.Max(toHome.Length() - Slack, 0) * Stiffness);
    }

    protected override void OnLateFrame() => (cord.Points[0], cord.Points[1]) = (anchor.Position, knot.Position);
}
