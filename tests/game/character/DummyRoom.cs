namespace Wallop.Tests;

/// <summary>The real game with a dummy standing in it, and nothing else going on: no screens, banners or world events.</summary>
internal sealed class DummyRoom : IDisposable
{
    public DummyRoom(int seed = 1, int memoryMb = 8000, bool entranceOver = true)
    {
        Game = new Playthrough { Seed = seed, MemoryMb = memoryMb }
            .WithFile(ServiceSettings.FileName, """{ "removeAdverts": true }""").AsReturningPlayer().Enter();
        Stage.Roots.Where(root => root.Name is "Screens" or "Pop-ups").ToList().SetActive(false);
        Game.Until(() => Controller.characterController is not null);
        Controller.Enabled = false;
        Dummy = Controller.characterController!;
        Dummy.quipCountdown = float.MaxValue;
        if (!entranceOver)
            return;
        Game.Until(() => Controller.introComplete && !Dummy.animations.ISVOPlaying());
        Game.Forget();
    }

    public Playthrough Game { get; }
    public New_Character_Controller Dummy { get; }
    public GameController Controller => GameController.Instance;
    public Character_Animation_Controller Animations => Dummy.animations;
    public Rect Bounds => Reference_Points.Instance.gamespace_bounds;
    public float Damage => CrossSessionVariables.exp;
    public Body Head => Dummy.head_rb!;
    public IEnumerable<Body> Limbs => Dummy.character_limbs.Select(limb => limb.ragdoll_limb.Require<Body>());
    public List<string> Lines => [.. Game.Sounds.Where(path => path.StartsWith("Sounds/Voice/", StringComparison.Ordinal))];

    public bool IsUpright =>
        Dummy.trigResult == 2 && Head.Position.Y > Bounds.Y + 3.7f && Limbs.All(limb => limb.Velocity.Length() < 0.3f);

    /// <summary>How far the widest joint is pulled apart.</summary>
    public float JointGap => Dummy.joints.Max(joint => Vector2.Distance(
        joint.Owner.ToWorld(joint.Anchor.WithZ(0)).XY(),
        joint.Connected!.Owner.ToWorld(joint.ConnectedAnchor!.Value.WithZ(0)).XY()));

    /// <summary>How deep any limb is inside a wall, the floor or the roof.</summary>
    public float Sinking => Limbs.SelectMany(limb => limb.Owner.Behaviours.OfType<Collider>()).Where(shape => !shape.IsTrigger)
        .Select(shape => Vector2.Max(Bounds.Min - shape.Bounds.Min.XY(), shape.Bounds.Max.XY() - Bounds.Max))
        .Max(depth => MathF.Max(depth.X, depth.Y));

    /// <summary>How far any drawn limb is from its place on the ragdoll.</summary>
    public float PictureLag =>
        Dummy.character_limbs.Max(limb => Vector2.Distance(limb.Position.XY(), limb.ragdoll_limb.Position.XY()));

    public void Hit(float damage = 0.01f, DamageEffects.DamageTypes kind = DamageEffects.DamageTypes.DEFAULT) =>
        Controller.HurtCharacter(damage, "SLAP", kind, _headShot: false);

    public void Throw(Vector2 velocity)
    {
        foreach (var body in Dummy.limbs_rb)
            body.Velocity = velocity.WithZ(0);
    }

    /// <summary>Runs frames, and looks after each of them.</summary>
    public void Watch(float seconds, Action look)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            Game.Frames(1);
            look();
        }
    }

    public void Dispose() => Game.Dispose();
}
