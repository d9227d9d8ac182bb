namespace Wallop.Engine;

/// <summary>A bus of an <see cref="AudioMixer"/> that sources play through.</summary>
public sealed class MixerGroup(AudioMixer mixer, string name, string[] parameters)
{
    public AudioMixer Mixer => mixer;
    public string Name => name;

    internal float Gain
    {
        get
        {
            float level = 0;
            foreach (string parameter in parameters)
                level += mixer[parameter];
            return level <= AudioMixer.Silence ? 0 : MathF.Pow(10, level / 20);
        }
    }
}
