/*
 * Reads a Vorbis file in two stages: its sample count and rate when either is first asked for, and
 * the samples when Samples is first read. Both are kept, but Unload drops only the samples, so the
 * next read of Samples decodes the file again.
 */
using NVorbis;

namespace Wallop.Engine;

/// <summary>A mono sound file, decoded when it is first heard.</summary>
public sealed class AudioClip
{
    /// <summary>The sample that stands for 1. Sixteen bits keep every sound in memory at half the cost of floats.</summary>
    public const float FullScale = short.MaxValue;

    private readonly string file;
    private readonly Lazy<(int Count, int Rate)> format;
    private short[]? samples;

    internal AudioClip(string name, string file)
    {
        Name = name;
        this.file = file;
        // A file that is not mono throws at the first use of its count or rate, not at
        // construction.
        format = new(() =>
        {
            using var reader = new VorbisReader(file);
            return reader.Channels == 1
                ? ((int)reader.TotalSamples, reader.SampleRate)
                : throw new InvalidDataException($"{name} is not mono.");
        });
    }

    public string Name { get; }
    public int SampleCount => format.Value.Count;
    public int SampleRate => format.Value.Rate;
    public float Length => (float)SampleCount / SampleRate;
    public ReadOnlyMemory<short> Samples => samples ??= Decode();

    public override string ToString() => Name;

    internal void Unload() => samples = null;

    private short[] Decode()
    {
        using var reader = new VorbisReader(file);
        var decoded = new short[SampleCount];
        Span<float> chunk = stackalloc float[2048];
        // Each read is capped at the room left in the array, so it cannot overrun; if the file
        // ends early, the rest stays silent.
        for (int filled = 0, read; (read = reader.ReadSamples(chunk[..Math.Min(chunk.Length, decoded.Length - filled)])) > 0;)
        {
            foreach (float sample in chunk[..read])
                decoded[filled++] = (short)(sample * FullScale);
        }
        return decoded;
    }
}
