namespace QuorUtils.QuorPrefs;

/// <summary>A saved list that is loaded when it is first read.</summary>
public class QuorPrefListClean<T>(string key, bool autosave = true) : QuorPrefList<T>(key, autosave)
{
    protected bool firstGet = true;

    public override EventList<T> Value
    {
        get => data ?? SetUpPref();
        set => Replace(value);
    }

    public EventList<T> SetUpPref()
    {
        firstGet = false;
        return Load();
    }
}
