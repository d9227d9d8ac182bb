namespace QuorUtils.QuorPrefs;

/// <summary>A saved double.</summary>
public class QuorPrefDouble(string key, double defaultValue) : QuorPrefNumberText<double>(key, defaultValue);
