namespace QuorUtils.QuorPrefs;

/// <summary>A single value: read from the store on first use, written through on every assignment.</summary>
public abstract class QuorPrefScalar<T> : QuorPref
{
    private bool firstGet = true;
    private T data;

    protected QuorPrefScalar(string key, T defaultValue) : base(key)
    {
        EditorDebug.Log($"{GetType().Name}: {key}\nDefault:{defaultValue}");
        data = defaultValue;
    }

    public virtual T Value
    {
        get => firstGet ? SetUpPref() : data;
        set
        {
            data = value;
            Write(value);
        }
    }

    public virtual T SetUpPref()
    {
        firstGet = false;
        return data = Read(data);
    }

    protected abstract T Read(T fallback);

    protected abstract void Write(T value);
}
