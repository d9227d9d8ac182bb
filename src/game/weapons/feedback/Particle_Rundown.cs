namespace Wallop.Game.Weapons;

/// <summary>Stops an effect's emitters after a time, and removes it once the last particles are gone.</summary>
public sealed class Particle_Rundown : Behaviour
{
    private const float Never = 999;

    public required ParticleEmitter[] particles;
    public required float time_till_end;

    protected override void OnFrame()
    {
        time_till_end -= Time.Delta;
        if (time_till_end > 0)
            return;
        time_till_end = Never;
        foreach (var emitter in particles)
            emitter.Rate = 0;
        RunAfter(1, Owner.Destroy);
    }
}
