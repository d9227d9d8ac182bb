namespace Wallop.Engine;

/// <summary>The mix of everything that plays. The host asks for it as its sound device needs it.</summary>
public static class Audio
{
    public const int SampleRate = 44100;

    private const int MaxVoicesPerClip = 5;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 4f / SampleRate;

    private static float limiterGain = 1;

    public static MixerGroup? DefaultGroup { get; set; }

    /// <summary>Raised for every clip that starts.</summary>
    public static Signal<AudioClip> Started => field ??= new Signal<AudioClip>();

    private static List<Voice> Voices => field ??= [];

    public static bool IsPlaying(AudioClip clip) => Voices.Exists(voice => voice.Clip == clip && !voice.Stopping);

    /// <summary>Fills the buffer with the next mono samples. A limiter keeps them from clipping.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        foreach (var voice in Voices)
            voice.MixInto(output);
        Voices.RemoveAll(static voice => voice.Finished);

        foreach (ref float sample in output)
        {
            limiterGain = MathF.Min(limiterGain + LimiterRecovery, Ceiling / MathF.Max(MathF.Abs(sample), Ceiling));
            sample *= limiterGain;
        }
    }

    /// <summary>Lets time pass with nobody listening.</summary>
    public static void Skip(float seconds)
    {
        foreach (var voice in Voices)
            voice.Skip((int)MathF.Round(seconds * SampleRate));
        Voices.RemoveAll(static voice => voice.Finished);
    }

    internal static Voice Add(Voice voice)
    {
        // A shower of coins would otherwise stack one sound until it drowned the rest.
        int copies = 0;
        for (int i = Voices.Count - 1; i >= 0; i--)
        {
            if (Voices[i].Clip == voice.Clip && !Voices[i].Stopping && ++copies >= MaxVoicesPerClip)
                Voices[i].Stopping = true;
        }
        Voices.Add(voice);
        Started.Raise(voice.Clip);
        return voice;
    }
}
