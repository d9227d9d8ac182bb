namespace Wallop.Game.Character;

/// <summary>A limb of a burst dummy: it takes the living limb's place and is thrown clear of the blast.</summary>
public sealed class FlyingPiece : Behaviour
{
    private const float Toss = 7;
    private const float MostSpin = 700;

    public required SceneObject limb;
    public required Body body;

    protected override void OnEnable()
    {
        var away = (limb.Position - Position).WithZ(0).Normalized() + new Vector3(Rng.Range(-0.6f, 0.6f), 0, 0);
        (Position, Owner.Rotation) = (limb.Position, limb.Rotation);
        body.Velocity = new Vector3(away.X * Rng.Range(6f, 12f), Toss * Rng.Range(1f, 2f), 0);
        body.AngularVelocity = Rng.Range(-MostSpin, MostSpin);
    }
}
