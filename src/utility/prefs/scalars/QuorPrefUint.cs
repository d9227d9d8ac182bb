namespace QuorUtils.QuorPrefs;

/// <summary>A saved unsigned integer.</summary>
public class QuorPrefUint(string key, uint defaultValue) : QuorPrefNumberText<uint>(key, defaultValue);
