namespace Wallop.Engine;

/// <summary>How the particles of an emitter look and move. A pair is a range that each particle draws from.</summary>
public sealed record ParticleStyle(params Picture[] Pictures)
{
    public (float Min, float Max) Life { get; init; } = (0.5f, 0.5f);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>The width of a particle.</summary>
    public (float Min, float Max) Size { get; init; } = (0.5f, 0.5f);

    /// <summary>The turn a particle starts with, and its degrees a second.</summary>
    public (float Min, float Max) Angle { get; init; }
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The middle and the whole width of the fan they leave in, in degrees from the emitter's right.</summary>
    public float Direction { get; init; } = 90;
    public float Spread { get; init; } = 360;

    /// <summary>Half the size of the box they start in.</summary>
    public Vector2 Scatter { get; init; }

    /// <summary>Upward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost, a second.</summary>
    public float Drag { get; init; }

    /// <summary>The picture's right side points the way the particle flies.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>Particles stay with the emitter when it moves.</summary>
    public bool Local { get; init; }

    /// <summary>Each particle takes one of these tints.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Curve? SizeOverLife { get; init; }
    public Curve? AlphaOverLife { get; init; }
    public Gradient? ColorOverLife { get; init; }
}
