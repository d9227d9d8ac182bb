/*
 * Keeps an int in the store's own integer type, leaving caching and write-through to
 * QuorPrefScalar.
 */
namespace QuorUtils.QuorPrefs;

/// <summary>A saved integer.</summary>
public class QuorPrefInt(string key, int defaultValue) : QuorPrefScalar<int>(key, defaultValue)
{
    protected override int Read(int fallback) => Prefs.GetInt(key, fallback);

    protected override void Write(int value) => Prefs.SetInt(key, value);
}
