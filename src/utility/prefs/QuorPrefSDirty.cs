namespace QuorUtils.QuorPrefs;

/// <summary>The shape of a saved structure that is loaded at once.</summary>
public abstract class QuorPrefSDirty<T> : QuorPrefS<T> where T : struct
{
    protected QuorPrefSDirty(string key, T defaultValue) : base(key) => data = defaultValue;
}
