namespace QuorUtils.QuorPrefs;

/// <summary>A saved object that is loaded when it is first read.</summary>
public class QuorPrefCClean<T> : QuorPrefC<T> where T : class
{
    private bool firstGet = true;

    public QuorPrefCClean(string key, T? defaultValue) : base(key) => data = defaultValue;

    public override T? Value
    {
        get => firstGet ? SetUpPref() : data;
        set => Replace(value);
    }

    public T? SetUpPref()
    {
        firstGet = false;
        Load();
        return data;
    }
}
