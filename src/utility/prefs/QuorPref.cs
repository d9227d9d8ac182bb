using System.Text.Json;

namespace QuorUtils.QuorPrefs;

/// <summary>A setting that owns one key of the saved store.</summary>
public class QuorPref(string key)
{
    protected readonly string key = key;

    public bool HasKey => Prefs.Has(key);

    /// <summary>Writes the held value. Kinds that write on every assignment have nothing to do here.</summary>
    public virtual void SaveData() { }

    /// <summary>The stored JSON as an object, or null and a warning when it cannot be read.</summary>
    protected T? ReadJson<T>() where T : class
    {
        try
        {
            return Json.Read<T>(Prefs.GetString(key));
        }
        catch (JsonException failure)
        {
            EditorDebug.LogWarning("SetUpPref:\"{0}\" of type {1} caught exception:\n{2}", key, typeof(T), failure);
            return null;
        }
    }
}
