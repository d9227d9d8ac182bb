/*
 * Maps a flag to the store's integers, while QuorPrefScalar does the caching.
 */
namespace QuorUtils.QuorPrefs;

/// <summary>A saved flag, stored as 1 or 0.</summary>
public class QuorPrefBool(string key, bool defaultValue) : QuorPrefScalar<bool>(key, defaultValue)
{
    /// <summary>
    /// A stored 1 alone reads as true, so a stored 2 gives false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) => Prefs.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    protected override bool Read(bool fallback) => GetBool(key, fallback);

    protected override void Write(bool value) => SetBool(key, value);
}
