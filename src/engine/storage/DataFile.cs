using System.Text;

namespace Wallop.Engine;

/// <summary>
/// Files of the data folder, which anyone may have replaced. Only a regular file of a sane size is read, as a pipe or a
/// device in its place could keep the game waiting for good or feed it without end, and a write never opens what is there.
/// </summary>
public static class DataFile
{
    /// <summary>Reads a whole file; null when there is none.</summary>
    /// <exception cref="UnfitFileException">A folder, a pipe, a device or a file over the size is in its place.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static byte[]? Read(string path, long maxBytes)
    {
        if (Directory.Exists(path))
            throw new UnfitFileException(path, "is a folder");
        if (!File.Exists(path))
            return null;
        using var stream = OpenToRead(path);

        // A pipe opened for writing as well does not wait for a writer, and it cannot seek; a device reads other than its length.
        if (!stream.CanSeek)
            throw new UnfitFileException(path, "is not a regular file");
        if (stream.Length > maxBytes)
            throw new UnfitFileException(path, $"is over {maxBytes} bytes");
        byte[] bytes = new byte[stream.Length + 1];
        int length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return length == stream.Length ? bytes[..length] : throw new UnfitFileException(path, "is not a regular file");
    }

    /// <inheritdoc cref="Read"/>
    public static string? ReadText(string path, long maxBytes) => Read(path, maxBytes) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Writes a whole file through a new one put in its place, so that a reader finds either the old or the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, bool toDisk = false)
    {
        string fresh = path + ".new";
        WriteNew(fresh, bytes, toDisk);
        File.Move(fresh, path, overwrite: true);
    }

    /// <inheritdoc cref="Replace(string, ReadOnlySpan{byte}, bool)"/>
    public static void Replace(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds to the end of a regular file, or makes one. A link is never followed: it, or any other entry that is
    /// not a regular file, is set aside and a file of the game's own takes its place.</summary>
    public static void Append(string path, string text) => DataEntries.Append(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a file that is not there yet; an old entry of its name goes first, as a pipe would keep us waiting.</summary>
    internal static void WriteNew(string path, ReadOnlySpan<byte> bytes, bool toDisk)
    {
        File.Delete(path);
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: toDisk);
    }

    private static FileStream OpenToRead(string path)
    {
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        }
        catch (UnauthorizedAccessException)
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        }
    }
}

/// <summary>What stands in the place of a data file is not one that can be read.</summary>
public sealed class UnfitFileException(string path, string what) : IOException($"{path} {what}.");
