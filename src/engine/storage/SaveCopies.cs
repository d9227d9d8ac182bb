using System.Diagnostics;

namespace Wallop.Engine;

/// <summary>
/// The two copies of the save on disk, the save and its backup: what is found in them at launch, and the way each write
/// replaces them so that at every step both hold a good copy, the same one or the newest and the one before it.
/// </summary>
/// <remarks>
/// Only bytes that were read and are wrong are damage, and set aside. A copy that the disk cannot read now, as a network or
/// USB disk can fail for a moment, is tried again, and then left where it is: it is never set aside or written over, and
/// is tried once more before each write.
/// </remarks>
internal sealed class SaveCopies(DataFolder folder, StorageFaults? faults)
{
    public const string SaveName = "save.json";
    public const string BackupName = "save.backup.json";

    // A read that fails is tried this many times in all, over about a second, before the copy is taken to be unreadable now.
    private const int ReadTries = 5;
    private static readonly TimeSpan ReadPause = TimeSpan.FromMilliseconds(250);

    // The copies the disk could not read, which nothing may replace until they read again.
    private readonly HashSet<string> held = [];

    // What the newest good copy on disk holds, and whether the backup holds it too: the backup is made from it, never from
    // whatever the save has become on disk since.
    private byte[]? lastGood;
    private bool backupHoldsLastGood;

    public enum Found { Missing, Good, Empty, Damaged, Denied, NotAFile, NotReadNow }

    /// <summary>What the launch found, and what it goes on from.</summary>
    public sealed record Recovered(Dictionary<string, object> Values, Found Save, Found Backup, string[] Kept)
    {
        /// <summary>Neither copy could be read because of the disk: nothing may be written in this launch.</summary>
        public bool ReadNothing => Save == Found.NotReadNow && Backup is not Found.Good
            || Backup == Found.NotReadNow && Save is not Found.Good;

        public bool FromTheSave => Save == Found.Good;

        public bool FromTheBackup => Save != Found.Good && Backup == Found.Good;

        /// <summary>Whether the copies must be written at once: they differ, or one was set aside.</summary>
        public bool Rewrite { get; init; }

        /// <summary>Whether a copy was found damaged, empty or not a file.</summary>
        public bool Lost { get; init; }
    }

    /// <summary>
    /// Reads both copies and goes on from the newest good one. What is damaged is kept aside, unless nothing may be written:
    /// someone may yet get something out of it.
    /// </summary>
    public Recovered Recover(bool writable)
    {
        var (saveFound, saved, saveBytes) = Examine(SaveName, ReadTries);
        var (backupFound, backedUp, backupBytes) = Examine(BackupName, ReadTries);
        lastGood = saveFound == Found.Good ? saveBytes : backupFound == Found.Good ? backupBytes : null;
        backupHoldsLastGood = backupFound == Found.Good && backupBytes.AsSpan().SequenceEqual(lastGood);
        foreach (var (entry, found) in new[] { (SaveName, saveFound), (BackupName, backupFound) })
        {
            if (found == Found.NotReadNow)
                held.Add(entry);
        }

        var recovered = new Recovered(saved ?? backedUp ?? [], saveFound, backupFound, []);
        if (recovered.ReadNothing)
        {
            Log.Warning("Neither the save nor its backup can be read from the disk now; they are left as they are, and "
                + "nothing is saved until the next launch.");
            return recovered;
        }

        (string, Found, byte[]?)[] unreadable = [.. new[] { (SaveName, saveFound, saveBytes), (BackupName, backupFound, backupBytes) }
            .Where(entry => entry.Item2 is not (Found.Good or Found.Missing or Found.NotReadNow))];
        string source = recovered.FromTheSave ? "the save" : recovered.FromTheBackup ? "the backup" : "a fresh start";
        string[] kept = [];
        if (unreadable.Length > 0)
        {
            kept = SetAside(unreadable, writable);
            string keptAs = kept.Length > 0 ? $" and is kept as {string.Join(" and ", kept)}" : "";
            Log.Warning($"The save could not be read{keptAs}; going on from {source}.");
        }
        else if (held.Count > 0)
            Log.Warning($"{string.Join(" and ", held)} cannot be read from the disk now and is left as it is; going on from {source}.");
        else if (saveFound == Found.Missing && backupFound == Found.Good)
            Log.Warning($"The save was missing; going on from {source}.");

        // What is played from goes in place at once, so that nothing is set aside twice.
        return recovered with
        {
            Kept = kept,
            Lost = unreadable.Length > 0,
            Rewrite = writable && (unreadable.Length > 0 || (saveFound != backupFound && held.Count == 0)),
        };
    }

    /// <summary>
    /// Writes the newest copy. At every step both files hold a good copy: the same one, or the newest and the one before it.
    /// A copy that the disk could not read is tried again first; while the save still cannot be read, nothing is written,
    /// and while the backup cannot, it is left as it is.
    /// </summary>
    /// <exception cref="IOException">The disk failed, or the save cannot be read and so cannot be replaced.</exception>
    public void Write(byte[] bytes)
    {
        TryHeldAgain();
        if (held.Contains(SaveName))
            throw new IOException($"{folder.Shown(SaveName)} cannot be read from the disk now, and is not written over.");

        // What is in memory is written, so nothing is lost that the player need be told of.
        foreach (string entry in new[] { SaveName, BackupName }.Where(entry => folder.KindOf(entry) is DataFolder.Kind.Folder or DataFolder.Kind.Odd))
        {
            string[] kept = SetAside([(entry, Found.NotAFile, null)]);
            Log.Warning($"{entry} was not a file{(kept.Length > 0 ? $" and is kept as {kept[0]}" : "")}; going on from what is in memory.");
        }

        string fresh = SaveName + ".new";
        string backupFresh = BackupName + ".new";
        try
        {
            folder.Write(fresh, bytes, toDisk: true);
            Reached(1);

            // The backup takes the copy the save holds now, unless it has it already; with none, it takes the new one.
            byte[] previous = lastGood ?? bytes;
            if ((!backupHoldsLastGood || lastGood is null) && !held.Contains(BackupName))
            {
                folder.Write(backupFresh, previous, toDisk: true);
                Reached(2);
                folder.Rename(backupFresh, BackupName);
                Reached(3);
                backupHoldsLastGood = true;
            }

            folder.Rename(fresh, SaveName);
            Reached(4);
            backupHoldsLastGood = backupHoldsLastGood && ReferenceEquals(previous, bytes);
            lastGood = bytes;
            folder.SaveBytes = bytes.Length;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // A copy written before the failure only takes the room that the next try needs.
            foreach (string stray in new[] { fresh, backupFresh })
            {
                try
                {
                    folder.Delete(stray);
                }
                catch (Exception cleanup) when (IsDiskFailure(cleanup))
                {
                }
            }
            throw;
        }
    }

    /// <summary>Deletes both copies, for a player who wants to begin again.</summary>
    public void Erase()
    {
        foreach (string entry in new[] { BackupName, SaveName })
            folder.Delete(entry);
    }

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    // A copy that reads again is dealt with as at launch: a good one is the newest on disk, and a damaged one is kept aside.
    private void TryHeldAgain()
    {
        foreach (string entry in held.ToArray())
        {
            var (found, _, bytes) = Examine(entry, tries: 1);
            if (found == Found.NotReadNow)
                continue;
            held.Remove(entry);
            Log.Info($"{folder.Shown(entry)} can be read again.");
            if (found == Found.Good && entry == SaveName)
            {
                backupHoldsLastGood = false;
                lastGood = bytes;
            }
            else if (found == Found.Good)
                backupHoldsLastGood = bytes.AsSpan().SequenceEqual(lastGood);
            else if (found != Found.Missing)
                SetAside([(entry, found, bytes)]);
        }
    }

    private (Found, Dictionary<string, object>?, byte[]?) Examine(string file, int tries)
    {
        for (int tried = 1; ; tried++)
        {
            try
            {
                return folder.Read(file, SaveFormat.LargestSave) switch
                {
                    null => (Found.Missing, null, null),
                    [] => (Found.Empty, null, []),
                    var bytes => SaveFormat.Parse(bytes) is { } read ? (Found.Good, read, bytes) : (Found.Damaged, null, bytes),
                };
            }
            catch (UnfitFileException)
            {
                return (Found.NotAFile, null, null);
            }
            catch (UnauthorizedAccessException)
            {
                return (Found.Denied, null, null);
            }
            catch (IOException failure)
            {
                // Said once, at launch: the try before each write fails quietly until the disk reads again.
                if (tried >= tries)
                {
                    if (tries > 1)
                        Log.Warning($"{folder.Shown(file)} cannot be read from the disk now: {failure.Message}");
                    return (Found.NotReadNow, null, null);
                }
                Thread.Sleep(faults?.ReadPause ?? ReadPause);
            }
        }
    }

    // A damaged file is kept once: an empty one holds nothing, and one the same as a copy kept already is that copy. What
    // cannot be set aside is written over by the next save, as the game must go on saving; on a read-only disk all stays.
    private string[] SetAside((string Entry, Found Found, byte[]? Bytes)[] entries, bool writable = true)
    {
        var kept = new List<string>();
        foreach (var (entry, found, bytes) in entries)
        {
            try
            {
                if (!writable)
                    kept.Add(entry);
                else if (found == Found.NotAFile || bytes is null)
                    kept.Add(folder.MoveAside(entry));
                else if (bytes.Length > 0)
                    kept.Add(KeptCopy(entry, bytes) ?? folder.MoveAside(entry));
            }
            catch (Exception failure) when (IsDiskFailure(failure))
            {
                Log.Warning($"{entry} cannot be set aside, and the next save takes its place: {failure.Message}");
            }
        }
        return [.. kept];
    }

    private string? KeptCopy(string entry, byte[] bytes) =>
        folder.Asides(entry).FirstOrDefault(aside =>
        {
            try
            {
                return folder.Read(aside, SaveFormat.LargestSave) is { } kept && kept.AsSpan().SequenceEqual(bytes);
            }
            catch (Exception failure) when (IsDiskFailure(failure))
            {
                return false;
            }
        });

    private void Reached(int step)
    {
        if (step == faults?.KillAfterStep)
            Process.GetCurrentProcess().Kill();
    }
}
