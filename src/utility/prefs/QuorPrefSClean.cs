namespace QuorUtils.QuorPrefs;

/// <summary>The shape of a saved structure that is loaded when it is first read.</summary>
public abstract class QuorPrefSClean<T> : QuorPrefS<T> where T : struct
{
    protected bool firstGet = true;

    protected QuorPrefSClean(string key, T defaultValue) : base(key) => data = defaultValue;

    public abstract T SetUpPref();
}
