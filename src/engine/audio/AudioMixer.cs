namespace Wallop.Engine;

/// <summary>Named volume parameters in decibels, and the groups that answer to them. 0 is full and -80 is silence.</summary>
public sealed class AudioMixer
{
    public const float Silence = -80;

    private readonly Dictionary<string, float> decibels = [];

    /// <summary>A group whose level is the sum of the given parameters, which it exposes.</summary>
    public MixerGroup AddGroup(string name, params string[] parameters)
    {
        foreach (string parameter in parameters)
            decibels.TryAdd(parameter, 0);
        return new MixerGroup(this, name, parameters);
    }

    public bool Exposes(string parameter) => decibels.ContainsKey(parameter);

    /// <exception cref="KeyNotFoundException">No group exposes the parameter.</exception>
    public float this[string parameter]
    {
        get => decibels[parameter];
        set => decibels[parameter] = decibels.ContainsKey(parameter)
            ? value
            : throw new KeyNotFoundException($"The mixer has no \"{parameter}\".");
    }
}
