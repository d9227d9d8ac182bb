using NVorbis;

namespace Wallop.Engine;

/// <summary>A mono sound file, decoded when it is first heard.</summary>
public sealed class AudioClip
{
    private readonly string file;
    private readonly Lazy<(int Count, int Rate)> format;
    private float[]? samples;

    internal AudioClip(string name, string file)
    {
        Name = name;
        this.file = file;
        format = new(() =>
        {
            using var reader = new VorbisReader(file);
            return reader.Channels == 1 ? ((int)reader.TotalSamples, reader.SampleRate) : throw new InvalidDataException($"{name} is not mono.");
        });
    }

    public string Name { get; }
    public int SampleCount => format.Value.Count;
    public int SampleRate => format.Value.Rate;
    public float Length => (float)SampleCount / SampleRate;
    public ReadOnlyMemory<float> Samples => samples ??= Decode();

    public override string ToString() => Name;

    internal void Unload() => samples = null;

    private float[] Decode()
    {
        using var reader = new VorbisReader(file);
        var decoded = new float[SampleCount];
        reader.ReadSamples(decoded, 0, decoded.Length);
        return decoded;
    }
}
