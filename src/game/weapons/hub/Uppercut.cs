namespace Wallop.Game.Weapons;

/// <summary>Makes a slap lift the dummy as well as push it; a push alone would only press a lying dummy into the floor.</summary>
public sealed class Uppercut : Behaviour
{
    /// <summary>The speed it is tossed up at, and away from the hand.</summary>
    public required Vector2 toss;

    private bool landed;

    protected override void OnEnable() => landed = false;

    protected override void OnOverlapBegin(Collider other)
    {
        if (landed || !Combat.IsCharacter(other.Owner) || Combat.Character is not { } dummy)
            return;
        landed = true;
        var kick = new Vector3(Math.Clamp(dummy.center.Position.X - Position.X, -1, 1) * toss.X, toss.Y, 0);
        foreach (var limb in dummy.limbs_rb)
            limb.AddImpulse(kick * limb.Mass);
    }
}
