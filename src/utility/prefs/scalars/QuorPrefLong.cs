namespace QuorUtils.QuorPrefs;

/// <summary>A saved 64-bit integer.</summary>
public class QuorPrefLong(string key, long defaultValue) : QuorPrefNumberText<long>(key, defaultValue);
