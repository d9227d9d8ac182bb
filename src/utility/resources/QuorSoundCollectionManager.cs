/*
 * Builds collections of clips through the shared resource cache and plays single clips through one
 * audio source. CreateCollectionFromStrings names each clip by the last part of its path, and
 * QuorSoundCollection.Play comes back to Play here.
 */
namespace Wallop.Utility;

/// <summary>Makes sound collections and plays their clips, one over another.</summary>
public sealed class QuorSoundCollectionManager : Behaviour
{
    private static QuorSoundCollectionManager? _instance;

    private readonly AudioSource m_AudioSrc = new();
    private readonly Dictionary<string, string> m_ShortenedStrings = [];

    public static QuorSoundCollectionManager Instance => _instance = _instance.OrNull()
        ?? Stage.Add(new SceneObject(nameof(QuorSoundCollectionManager))).Add(new QuorSoundCollectionManager());

    /// <exception cref="ResourceNotFoundException">A path names no clip. Those loaded before it are released again.</exception>
    public QuorSoundCollection CreateCollectionFromStrings(params string[] paths)
    {
        // If the cache is null, the collection stays empty and its Play does nothing.
        var collection = new QuorSoundCollection(QuorResourceManager.Instance);
        try
        {
            foreach (string path in paths)
                collection.Load(GetClippedAudioFileName(path), path);
            return collection;
        }
        catch
        {
            // Gives back the clips already counted, also when two paths shorten to the same name
            // and Load throws.
            collection.Release();
            throw;
        }
    }

    public string GetClippedAudioFileName(string path)
    {
        // "sound/hit" becomes "hit". Without a slash LastIndexOf gives -1, so the cut starts at 0
        // and keeps the whole path.
        if (!m_ShortenedStrings.TryGetValue(path, out string? name))
            m_ShortenedStrings[path] = name = path[(path.LastIndexOf('/') + 1)..];
        return name;
    }

    public void Play(AudioClip clip) => m_AudioSrc.PlayOneShot(clip);

    protected override void OnCreate() => Owner.Add(m_AudioSrc);
}
