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
        body.Velocity = away * Rng.Range(6f, 12f) + Vector3.UnitY * Toss;
        body.AngularVelocity = Rng.Range(-MostSpin, MostSpin);
    }
}
