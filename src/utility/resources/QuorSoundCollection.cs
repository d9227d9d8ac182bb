namespace Wallop.Utility;

/// <summary>Cached clips by their short names.</summary>
public sealed class QuorSoundCollection
{
    private readonly MainThread mainThread = MainThread.Current;
    private readonly QuorResourceManager? cache;
    private Dictionary<string, QuorResource<AudioClip>>? AudioClips = [];

    internal QuorSoundCollection(QuorResourceManager? cache) => this.cache = cache;

    // Finalisers have a thread of their own, and the cache belongs to the main one.
    ~QuorSoundCollection() => mainThread.Post(Release);

    public AudioClip? this[string name] => AudioClips?.GetValueOrDefault(name)?.Obj;

    public void Play(string name)
    {
        if (this[name] is { } clip)
            QuorSoundCollectionManager.Instance.Play(clip);
    }

    /// <summary>Gives the clips back to the cache. Doing it again is harmless.</summary>
    public void Release()
    {
        if (AudioClips is null)
            return;
        foreach (var entry in AudioClips.Values)
            cache.OrNull()?.Release(entry);
        AudioClips = null;
        GC.SuppressFinalize(this);
    }

    internal void Load(string name, string path)
    {
        if (AudioClips!.ContainsKey(name))
            throw new ArgumentException($"Two clips of one collection are named \"{name}\".");
        if (cache is not null)
            AudioClips[name] = cache.Load<AudioClip>(path);
    }
}
