namespace Wallop.Game.Events;

/// <summary>A dragon that flies in, breathes fire for a while and flies out.</summary>
public sealed class DragonEvent : EventObject
{
    public const string Id = "DRAGON";

    private const int Hover = 0, FlameStart = 1, FlameLoop = 2, FlameEnd = 3;
    private const float SecondsPerBurn = 0.1f;

    public float damage = 1;
    public Vector3 startPos, targetPos;
    public float inSpeed = 1;
    public float idolTime = 3;
    public float flameTime = 5;
    public float outSpeed = 1;
    public required Sprite animTarget;
    public required AudioSource dragonAudioSource, dragonAudioSourceLoop;
    public required AudioClip inAudio, outAudio;
    public bool animatingFire;
    public required Picture[] idolAnim, attackAnimStart, attackAnim, attackAnimEnd;
    public float _fps = 30;
    public float _frameCount;
    public required ParticleEmitter[] firing_particles;
    public required SceneObject triggerZone;
    public bool running;
    public int animationPhaseCurrent;
    public float hitLimiter = SecondsPerBurn;
    public float lastFrame;

    public override void InternalInit()
    {
        damage = Combat.Store.GetDPS(Id);
        if (!running)
            Run(RunAnimation());
    }

    public override bool InternalUpdateObject() => !running;

    public IEnumerator<Wait> RunAnimation()
    {
        dragonAudioSourceLoop.Play();
        dragonAudioSource.Play(inAudio);
        running = true;
        foreach (float progress in Progress.Rising(inSpeed))
            yield return Fly(progress);

        yield return Wait.Seconds(idolTime);
        animatingFire = true;
        yield return Wait.Seconds(flameTime);
        dragonAudioSource.Play(outAudio);
        animatingFire = false;

        foreach (float progress in Progress.Falling(outSpeed))
            yield return Fly(progress);
        dragonAudioSourceLoop.Stop();
        running = false;
    }

    /// <summary>Counts a frame spent in the flame, however many limbs report it.</summary>
    /// <remarks>
    /// It is called from a contact hook, where <see cref="Time.Delta"/> is the physics step; the frame's own time keeps the
    /// damage per second the same at any frame rate. A frame longer than a burn settles all the burns it spans in one hit.
    /// </remarks>
    public void WasHit()
    {
        if (lastFrame == Time.Now)
            return;
        lastFrame = Time.Now;
        hitLimiter -= Time.FrameDelta;
        int burns = 0;
        for (; hitLimiter <= 0; hitLimiter += SecondsPerBurn)
            burns++;
        if (burns > 0)
            Combat.Game.HurtCharacter(damage * SecondsPerBurn * burns, Color.Red, Id, DamageEffects.DamageTypes.ANIMAL, false);
    }

    protected override void OnEnable() => SetFlame(false);

    // A phase that ends hands over to the next within the same frame, so these are not alternatives.
    protected override void OnFrame()
    {
        if (animationPhaseCurrent == Hover)
        {
            Loop(idolAnim);
            if (animatingFire)
                Enter(FlameStart);
        }
        if (animationPhaseCurrent == FlameStart && Advance(attackAnimStart))
            Enter(FlameLoop);
        if (animationPhaseCurrent == FlameLoop)
        {
            Loop(attackAnim);
            if (!animatingFire)
                Enter(FlameEnd);
        }
        if (animationPhaseCurrent == FlameEnd && Advance(attackAnimEnd))
            Enter(Hover);
    }

    private Wait Fly(float progress)
    {
        Position = Vector3.Lerp(startPos, targetPos, progress);
        return Wait.EndOfFrame;
    }

    private void Enter(int phase)
    {
        (animationPhaseCurrent, _frameCount) = (phase, 0);
        SetFlame(phase == FlameLoop);
    }

    private void Loop(Picture[] frames)
    {
        if (Advance(frames))
            _frameCount = 0;
    }

    /// <summary>True on reaching the last frame.</summary>
    private bool Advance(Picture[] frames)
    {
        int last = frames.Length - 1;
        _frameCount = MathF.Min(_frameCount + Time.Delta * _fps, last);
        animTarget.Picture = frames[(int)_frameCount];
        return _frameCount >= last;
    }

    private void SetFlame(bool burning)
    {
        triggerZone.Active = burning;
        foreach (var flame in firing_particles)
            flame.Emitting = burning;
    }
}
