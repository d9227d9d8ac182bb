namespace Wallop.Sdks;

/// <summary>Tuning values that can change without a new build.</summary>
public interface IRemoteValues
{
    FetchInfo LastFetch { get; }

    /// <summary>What a key answers with when no activated value has it.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Gets the values, unless those fetched before are younger than the expiry. It may end on any thread.</summary>
    Task Fetch(TimeSpan cacheExpiry);

    /// <summary>From now on look-ups answer with the fetched values.</summary>
    void Activate();

    /// <summary>The key's value as text; empty for an unknown key.</summary>
    string GetValue(string key);
}
