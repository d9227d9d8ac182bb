namespace QuorUtils.QuorPrefs;

/// <summary>The shape of a saved structure. No setting is one, so the family is only declared.</summary>
public abstract class QuorPrefS<T>(string key) : QuorPref(key) where T : struct
{
    protected T data;

    public abstract T Value { get; set; }

    public abstract override void SaveData();
}
