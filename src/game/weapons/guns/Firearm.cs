namespace Wallop.Game.Weapons;

/// <summary>What guns and beams share: they trail the finger, flash and sound, and stop to reload.</summary>
public abstract class Firearm : WeaponBase
{
    public ParticleEmitter[] firing_particles = [];
    public ParticleEmitter[] reloadParticles = [];
    public SceneObject? reloadPoint;

    /// <summary>The last clip of a list is a spare that is never drawn, unless it is the only one.</summary>
    public AudioClip[] reload_sfxs = [];
    public AudioClip[] shoot_sfxs = [];

    public AudioSource? reload_sfx;
    public AudioSource? shoot_sfx;
    public float rotation_speed = 10;
    public float angle;

    public static float Get_Angle(float x, float y) => Aiming.Heading(x, y);

    protected static void Play(AudioSource? source, AudioClip[] clips)
    {
        if (clips.Length > 0)
            source?.Play(clips[Rng.Range(0, clips.Length - 1)]);
    }

    protected static void Play(ParticleEmitter?[] emitters)
    {
        foreach (var emitter in emitters)
            emitter?.Play();
    }

    protected override void Grab() => wepon_rb.UseGravity = false;

    protected override void Drop() => LetFall();
}
