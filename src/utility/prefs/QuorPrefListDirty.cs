namespace QuorUtils.QuorPrefs;

/// <summary>A saved list that is loaded at once.</summary>
public class QuorPrefListDirty<T> : QuorPrefList<T>
{
    public QuorPrefListDirty(string key, bool autosave = true) : base(key, autosave) => Load();

    public override EventList<T> Value
    {
        get => data!;
        set => Replace(value);
    }
}
