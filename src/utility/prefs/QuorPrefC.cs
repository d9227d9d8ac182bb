namespace QuorUtils.QuorPrefs;

/// <summary>An object saved as JSON. Two of these are equal when they hold the very same object.</summary>
public class QuorPrefC<T> : QuorPref where T : class
{
    protected T? data;

    public QuorPrefC(string key) : base(key) => EditorDebug.Log($"QuorPrefC:{key}\n");

    /// <summary>The clean and dirty kinds give this its meaning.</summary>
    public virtual T? Value
    {
        get => null;
        set { }
    }

    public static bool operator ==(QuorPrefC<T>? a, QuorPrefC<T>? b) => a?.Equals(b) ?? b is null;

    public static bool operator !=(QuorPrefC<T>? a, QuorPrefC<T>? b) => !(a == b);

    public override bool Equals(object? obj) => obj is QuorPrefC<T> other && ReferenceEquals(Value, other.Value);

    // The held object can be swapped at any time, so it cannot be part of the hash.
    public override int GetHashCode() => typeof(T).GetHashCode();

    public override void SaveData()
    {
        EditorDebug.Log("QuorPrefC SaveData:" + key);
        Prefs.SetString(key, Json.Write(data));
    }

    protected void Load()
    {
        if (HasKey)
            data = ReadJson<T>() ?? data;
    }

    /// <summary>Only another object is saved; one changed in place needs <see cref="SaveData"/>.</summary>
    protected void Replace(T? value)
    {
        if (ReferenceEquals(value, data))
            return;
        data = value;
        SaveData();
    }
}
