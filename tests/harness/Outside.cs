namespace Wallop.Tests;

/// <summary>A folder beside the data folder that belongs to someone else: what a link in the data folder points to.</summary>
internal sealed class Outside : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("outside-").FullName;

    public string Folder(string name, params (string Name, string Text)[] files)
    {
        string folder = Directory.CreateDirectory(Path.Combine(root, name)).FullName;
        foreach (var (file, text) in files)
            System.IO.File.WriteAllText(Path.Combine(folder, file), text);
        return folder;
    }

    public string File(string name, string text)
    {
        string path = Path.Combine(root, name);
        System.IO.File.WriteAllText(path, text);
        return path;
    }

    /// <summary>Every entry, as name and text, in order.</summary>
    public string[] Contents(string folder = "") =>
        [.. Directory.GetFileSystemEntries(Path.Combine(root, folder)).Order(StringComparer.Ordinal)
            .Select(entry => $"{Path.GetFileName(entry)}:{(System.IO.File.Exists(entry) ? System.IO.File.ReadAllText(entry) : "folder")}")];

    public void Dispose() => Directory.Delete(root, recursive: true);
}
