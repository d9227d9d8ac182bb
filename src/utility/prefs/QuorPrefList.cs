namespace QuorUtils.QuorPrefs;

/// <summary>A list saved as a JSON array. Two of these are equal when they hold the very same list.</summary>
public class QuorPrefList<T> : QuorPref
{
    protected EventList<T>? data;

    private readonly bool autosave;

    public QuorPrefList(string key, bool autosave = true) : base(key)
    {
        this.autosave = autosave;
        EditorDebug.Log("QuorPrefList Create:" + key);
    }

    /// <summary>The clean and dirty kinds give this its meaning, and always have a list.</summary>
    public virtual EventList<T> Value
    {
        get => null!;
        set { }
    }

    public static bool operator ==(QuorPrefList<T>? a, QuorPrefList<T>? b) => a?.Equals(b) ?? b is null;

    public static bool operator !=(QuorPrefList<T>? a, QuorPrefList<T>? b) => !(a == b);

    public override bool Equals(object? obj) => obj is QuorPrefList<T> other && ReferenceEquals(Value, other.Value);

    // The held list can be swapped at any time, so it cannot be part of the hash.
    public override int GetHashCode() => typeof(T).GetHashCode();

    public void AddAutoSave()
    {
        if (autosave)
            data?.OnChangeEvent.Add(SaveData);
    }

    public override void SaveData()
    {
        EditorDebug.Log("QuorPrefList SaveData:" + key);

        // Through Value, so that a list nobody has read yet is not saved as nothing.
        Prefs.SetString(key, Json.Write(Value));
    }

    protected EventList<T> Load()
    {
        data = (Prefs.GetString(key).Length > 0 ? ReadJson<EventList<T>>() : null) ?? [];
        AddAutoSave();
        return data;
    }

    protected void Replace(EventList<T> value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (ReferenceEquals(value, data))
            return;
        data = value;
        AddAutoSave();
        SaveData();
    }
}
