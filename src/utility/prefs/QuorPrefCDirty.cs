namespace QuorUtils.QuorPrefs;

/// <summary>A saved object that is loaded at once.</summary>
public class QuorPrefCDirty<T> : QuorPrefC<T> where T : class
{
    public QuorPrefCDirty(string key, T? defaultValue) : base(key)
    {
        data = defaultValue;
        Load();
    }

    public override T? Value
    {
        get => data;
        set => Replace(value);
    }
}
