using SDL;
using static SDL.SDL3;

namespace Wallop.Desktop;

/// <summary>Keeps the speakers a little ahead of the game. Without a device the sounds run their course unheard.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    // Enough to ride out a late frame, and short enough for a slap to sound at once.
    private const int ShortestLead = Audio.SampleRate / 20;
    private const int LongestLead = Audio.SampleRate / 5;

    private readonly float[] buffer = new float[LongestLead];
    private SDL_AudioStream* stream;
    private bool playing;

    public void Open()
    {
        // With no sound card only a sound server can play, and asking ALSA would fill the console with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Audio.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            Log.Info("There is no sound device; playing silently.");
    }

    public void SetPaused(bool paused)
    {
        if (stream is null || playing != paused)
            return;
        playing = !paused;
        _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Feed(float frameSeconds)
    {
        if (stream is null)
        {
            Audio.Skip(frameSeconds);
            return;
        }

        // On a machine that cannot hold the frame rate, late sound is better than broken sound.
        int lead = (int)Math.Clamp(2.5f * frameSeconds * Audio.SampleRate, ShortestLead, LongestLead);
        int missing = lead - Math.Max(SDL_GetAudioStreamQueued(stream), 0) / sizeof(float);
        if (missing <= 0)
            return;
        Audio.Mix(buffer.AsSpan(0, missing));
        fixed (float* samples = buffer)
            SDL_PutAudioStreamData(stream, (nint)samples, missing * sizeof(float));
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
    }
}
