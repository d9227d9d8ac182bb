/*
 * Keeps a float in the store's own float type, leaving caching and write-through to
 * QuorPrefScalar.
 */
namespace QuorUtils.QuorPrefs;

/// <summary>A saved float.</summary>
public class QuorPrefFloat(string key, float defaultValue) : QuorPrefScalar<float>(key, defaultValue)
{
    protected override float Read(float fallback) => Prefs.GetFloat(key, fallback);

    protected override void Write(float value) => Prefs.SetFloat(key, value);
}
