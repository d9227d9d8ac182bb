/*
 * Adds one clip's samples to a mix buffer, resampled by linear interpolation and faded towards the
 * source's level. Audio calls MixInto for each buffer, or Skip to pass time unheard; both move
 * Position on and settle Finished, by which Audio drops the voice.
 */
namespace Wallop.Engine;

/// <summary>One clip on its way through the mix.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loop, float detune)
{
    // Changes of level are spread over about 5 ms, so that stops and mutes do not click.
    private const float GainStep = 1f / 220;

    /// <summary>
    /// Null until the first mix, which then starts at the target level with no fade in.
    /// </summary>
    private float? gain;

    public AudioClip Clip => clip;
    public double Position { get; private set; }
    public bool Stopping { get; set; }
    public bool Finished { get; private set; }

    /// <summary>
    /// Clip samples per output sample: a 22050 Hz clip at pitch 1 and detune 1 moves 0.5 each time.
    /// </summary>
    private double Speed => (double)MathF.Max(source.Pitch, 0) * detune * clip.SampleRate / Audio.SampleRate;

    public void MixInto(Span<float> output)
    {
        float target = Stopping ? 0 : source.Volume * ((source.Group ?? Audio.DefaultGroup)?.Gain ?? 1);
        float level = gain ?? target;
        var samples = clip.Samples.Span;
        double at = Position, speed = Speed;
        for (int i = 0; i < output.Length && (level > 0 || target > 0); i++, at += speed)
        {
            if (at >= samples.Length && !loop)
                break;
            at %= samples.Length;
            int index = (int)at;
            float next = index + 1 < samples.Length ? samples[index + 1] : samples[loop ? 0 : index];
            level = Maths.MoveTowards(level, target, GainStep);
            output[i] += float.Lerp(samples[index], next, (float)(at - index)) / AudioClip.FullScale * level;
        }
        gain = level;
        // Counts the whole buffer even if the loop ended early, so a muted voice keeps its place.
        Skip(output.Length);
    }

    public void Skip(int count)
    {
        Position += count * Speed;
        if (loop)
            Position %= clip.SampleCount;
        Finished = Stopping || Position >= clip.SampleCount;
    }
}
