using System.Collections.Concurrent;

namespace Wallop.Engine;

/// <summary>
/// What ships with the game, by resource path: no folder above "assets" and no file ending. Paths match exactly.
/// </summary>
public static class Assets
{
    [Lasting]
    private static readonly ConcurrentDictionary<(Type, string), object> Loaded = new();

    // Paths are looked up here and never joined onto the folder, so none can lead out of it.
    [Lasting]
    private static readonly Lazy<Dictionary<string, string>> Files = new(ListFiles);

    private static Dictionary<string, Template> Templates => field ??= [];

    /// <summary>Makes a template findable by a path, for the catalogues that name it.</summary>
    public static void Register(string folder, Template template) => Templates[$"{folder}/{template.Name}"] = template;

    /// <summary>
    /// A <see cref="Engine.Picture"/>, <see cref="Engine.Texture"/>, <see cref="AudioClip"/>, <see cref="Template"/> or string;
    /// null when there is none.
    /// </summary>
    public static T? Find<T>(string path) where T : class
    {
        if (typeof(T) == typeof(Template))
            return Templates.GetValueOrDefault(path) as T;
        if (Loaded.TryGetValue((typeof(T), path), out object? known))
            return (T)known;
        return Read(typeof(T), path) is { } read ? (T)Loaded.GetOrAdd((typeof(T), path), read) : null;
    }

    public static Picture Picture(string path) => Require<Picture>(path);

    /// <summary>Every picture whose path begins with the prefix, in name order: the frames of a flip-book, or variants.</summary>
    public static Picture[] Pictures(string prefix) => [.. PathsFrom(prefix, ".svg").Select(Picture)];

    public static Texture Texture(string path) => Require<Texture>(path);

    public static AudioClip Sound(string path) => Require<AudioClip>(path);

    /// <summary>Every sound whose path begins with the prefix, in name order.</summary>
    public static AudioClip[] Sounds(string prefix) => [.. PathsFrom(prefix, ".ogg").Select(Sound)];

    public static string Text(string path) => Require<string>(path);

    /// <summary>Gives back the memory of decoded sounds; one that is played again is decoded again.</summary>
    public static void UnloadUnused()
    {
        foreach (var clip in Loaded.Values.OfType<AudioClip>().Where(clip => !Audio.IsPlaying(clip)))
            clip.Unload();
    }

    /// <summary>
    /// Parses every picture and decodes every sound off the main thread, so that a first use does not stall a frame.
    /// </summary>
    public static Task WarmUp() => Task.Run(() =>
    {
        foreach (var picture in Pictures(""))
        {
            picture.Prepare();

            // Lets a frame that needs a picture now have its turn at the reader.
            Thread.Sleep(1);
        }
        foreach (var clip in Sounds(""))
            _ = clip.Samples;

        // The readers leave much garbage, and play allocates too little ever to have it collected.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
    });

    internal static string FileOf(string name) => Files.Value[name];

    private static T Require<T>(string path) where T : class =>
        Find<T>(path) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    private static List<string> PathsFrom(string prefix, string ending)
    {
        var paths = Files.Value.Keys
            .Where(name => name.StartsWith(prefix, StringComparison.Ordinal) && name.EndsWith(ending, StringComparison.Ordinal))
            .Select(name => name[..^ending.Length]).Order(StringComparer.Ordinal).ToList();
        return paths.Count > 0 ? paths : throw new FileNotFoundException($"No {ending} file begins with \"{prefix}\".");
    }

    private static object? Read(Type type, string path)
    {
        string? FileWith(string ending) => Files.Value.GetValueOrDefault(path + ending);

        if (type == typeof(Picture))
            return FileWith(".svg") is { } file ? new VectorPicture(path, file) : null;
        if (type == typeof(Texture))
            return (Find<Picture>(path) as VectorPicture)?.ToTexture();
        if (type == typeof(AudioClip))
            return FileWith(".ogg") is { } file ? new AudioClip(path, file) : null;
        if (type == typeof(string))
            return (FileWith(".json") ?? FileWith(".txt")) is { } file ? File.ReadAllText(file) : null;
        return null;
    }

    private static Dictionary<string, string> ListFiles()
    {
        string root = Path.Combine(AppContext.BaseDirectory, "assets");
        return Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(root, file).Replace('\\', '/'));
    }
}
