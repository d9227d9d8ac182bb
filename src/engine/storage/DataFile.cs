using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Wallop.Engine;

/// <summary>
/// Files of the data folder, which anyone may have replaced. Only a regular file of a sane size is read, as a pipe or a
/// device in its place could keep the game waiting for good or feed it without end. A link is never followed: it could lead
/// out of the folder. Files are only ever opened to read, and a write never opens what is there.
/// </summary>
public static class DataFile
{
    /// <summary>Reads a whole file; null when there is none.</summary>
    /// <exception cref="UnfitFileException">A link, a folder, a pipe, a device or a file over the size is in its place.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static byte[]? Read(string path, long maxBytes)
    {
        if (IsLink(path))
            throw new UnfitFileException(path, "is a link");
        if (Directory.Exists(path))
            throw new UnfitFileException(path, "is a folder");
        if (!File.Exists(path))
            return null;
        using var stream = OpenToRead(path);

        // A pipe cannot seek, and a device reads other than its length.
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
        if (Directory.Exists(path) && !IsLink(path))
            DataEntries.MoveAside(path);
        File.Move(fresh, path, overwrite: true);
    }

    /// <inheritdoc cref="Replace(string, ReadOnlySpan{byte}, bool)"/>
    public static void Replace(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds to the end of a regular file, or makes one. A link is never followed: it, or any other entry that is
    /// not a regular file, is set aside and a file of the game's own takes its place.</summary>
    public static void Append(string path, string text) => DataEntries.Append(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Writes a file that is not there yet. An old entry of its name goes first, as a pipe would keep us waiting: a file or a
    /// link is removed (a link itself, not what it leads to), and a folder is set aside. What a failed write leaves is removed.
    /// </summary>
    internal static void WriteNew(string path, ReadOnlySpan<byte> bytes, bool toDisk)
    {
        if (Directory.Exists(path) && !IsLink(path))
            DataEntries.MoveAside(path);
        File.Delete(path);

        // Made anew, so that no link in its place is ever followed.
        var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: toDisk);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves part of a file, which holds nothing anyone wants and takes the room the next write needs.
            try
            {
                File.Delete(path);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
            }
            throw;
        }
    }

    /// <summary>Whether the entry is a link, one that leads nowhere or round in a loop included.</summary>
    internal static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Whether anything at all has the name, a link that leads nowhere included.</summary>
    internal static bool Taken(string path) => Path.Exists(path) || IsLink(path);

    // Opened to read only, so that a read-only disk can be read; without following a link that has just been put in its
    // place, and without waiting for a writer, as a pipe opened to read would.
    private static FileStream OpenToRead(string path)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        bool mac = OperatingSystem.IsMacOS();
        bool arm = RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm;
        int flags = mac ? 0x0004 | 0x0100 | 0x1000000 : 0x800 | (arm ? 0x8000 : 0x20000) | 0x80000;
        var handle = new SafeFileHandle(open(path, flags), ownsHandle: true);
        if (!handle.IsInvalid)
            return new FileStream(handle, FileAccess.Read, bufferSize: 0);
        int error = Marshal.GetLastPInvokeError();
        throw error switch
        {
            2 => new FileNotFoundException($"{path} is not there.", path),
            13 or 1 => new UnauthorizedAccessException($"{path} cannot be read."),
            _ when error == (mac ? 62 : 40) => new UnfitFileException(path, "is a link"),
            _ => new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}", error),
        };
    }

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    private static extern int open(string path, int flags);
}

/// <summary>What stands in the place of a data file is not one that can be read.</summary>
public sealed class UnfitFileException(string path, string what) : IOException($"{path} {what}.");
