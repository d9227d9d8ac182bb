/*
 * Keeps a list of live particles that OnLateFrame moves and adds to, and that Draw only reads.
 * Enabling leaves a burst pending; the next late frame turns it into a Play, then ages and moves
 * what is in the air, then adds what the steady rate owes. Burst and rate both go through Emit,
 * which stops at the cap. Each particle keeps the values it drew at birth and its motion, while
 * curves over its life are read from the style at each draw.
 */
using System.Runtime.InteropServices;

namespace Wallop.Engine;

/// <summary>
/// Throws small pictures, in a burst at each <see cref="Play"/> and at a steady rate after it. Hiding it clears them.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    private const int MostParticles = 300;

    private readonly List<Particle> particles = [];
    private float owed;
    /// <summary>
    /// Seconds of emitting since Play; below 0 means that the burst on enabling is still due.
    /// </summary>
    private float playedFor;
    private bool playing;

    public int Burst { get; set; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>How long the steady rate lasts after <see cref="Play"/>.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>False holds back new particles without stopping; those in the air live on.</summary>
    public bool Emitting { get; set; } = true;

    public bool PlayOnEnable { get; init; } = true;
    public int Count => particles.Count;

    private static float Density => Screen.QualityLevel > 0 ? 1 : 0.5f;

    public void Play()
    {
        (playing, playedFor) = (true, 0);
        // Rounding up keeps a small burst visible at half density: 5 gives 3, and 1 still gives 1.
        if (Emitting)
            Emit((int)MathF.Ceiling(Burst * Density));
    }

    public void Stop() => playing = false;

    public void Emit(int count)
    {
        for (int i = 0; i < count && particles.Count < MostParticles; i++)
            particles.Add(NewParticle());
    }

    internal override void Draw(Painter painter)
    {
        var space = style.Local ? painter.Pose : Matrix3x2.Identity;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float age = particle.Age / particle.Life;
            var tint = Color * particle.Tint * (style.ColorOverLife?.At(age) ?? Color.White);
            float turn = style.FacesMotion
                ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X)
                : particle.Angle * Maths.ToRadians;

            // The largest size is the picture's area and the rest is pose, so one raster serves every particle.
            var size = new Vector2(style.Size.Max, style.Size.Max / particle.Picture.Aspect);
            // Scale, turn, move, then the space: a size of 0.25 under a maximum of 0.5 draws the
            // common area at half scale.
            painter.Pose = Matrix3x2.CreateScale(particle.Size / style.Size.Max * (style.SizeOverLife?.At(age) ?? 1))
                * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(particle.Position) * space;
            particle.Picture.Draw(
                painter, new Rect(-size / 2, size), tint.WithAlpha(tint.A * (style.AlphaOverLife?.At(age) ?? 1)));
        }
    }

    protected override void OnEnable()
    {
        // The first burst waits for the late hook: pools often place an object just after showing it.
        (playing, playedFor) = (PlayOnEnable, float.NegativeInfinity);
    }

    protected override void OnDisable() => particles.Clear();

    protected override void OnLateFrame()
    {
        if (playing && playedFor < 0)
            Play();
        Advance(Time.Delta);
        // The clock advances only while emitting, so holding back new particles also pauses
        // Duration.
        if (!playing || !Emitting || (playedFor += Time.Delta) > Duration)
            return;
        // The fraction carries over: 0.8 a frame throws none and keeps 0.8, then 1.6 throws one
        // and keeps 0.6.
        owed += Rate * Density * Time.Delta;
        Emit((int)owed);
        owed %= 1;
    }

    private static float Within((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    private void Advance(float seconds)
    {
        // Exponential decay loses the same share of speed however the time is cut into frames; a
        // drag of 0 keeps all of it.
        float kept = MathF.Exp(-style.Drag * seconds);
        // By reference, as particles are structs and changes to a copy would be lost.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = particle.Velocity * kept + new Vector2(0, style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private Particle NewParticle()
    {
        var start = style.Scatter * new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        var heading = Vectors.FromAngle(style.Direction + style.Spread * Rng.Range(-0.5f, 0.5f));
        if (!style.Local)
        {
            // Subtracting two points taken to the world cancels the owner's position, and
            // normalizing cancels its scale, so Speed stays in world units.
            var origin = Owner.ToWorld(start.WithZ(0));
            heading = (Owner.ToWorld((start + heading).WithZ(0)) - origin).WithZ(0).Normalized().XY();
            start = origin.XY();
        }
        return new Particle
        {
            Picture = Rng.Pick(style.Pictures),
            Tint = Rng.Pick(style.Colors),
            Position = start,
            Velocity = heading * Within(style.Speed),
            Life = Within(style.Life),
            Size = Within(style.Size),
            Angle = Within(style.Angle),
            Spin = Within(style.Spin),
        };
    }

    private struct Particle
    {
        public Picture Picture;
        public Color Tint;
        public Vector2 Position, Velocity;
        public float Life, Age, Size, Angle, Spin;
    }
}
