/*
 * Keeps text in the store unconverted, handing the default over as the fallback for the first
 * read.
 */
namespace QuorUtils.QuorPrefs;

/// <summary>A saved text.</summary>
public class QuorPrefString(string key, string defaultValue) : QuorPrefScalar<string>(key, defaultValue)
{
    protected override string Read(string fallback) => Prefs.GetString(key, fallback);

    protected override void Write(string value) => Prefs.SetString(key, value);
}
