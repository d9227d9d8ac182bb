namespace Wallop.Engine;

/// <summary>Something the save did, or cannot do, that the player is to be told of on screen until they answer it.</summary>
public enum SaveNoticeKind
{
    /// <summary>The save could not be used, and the game goes on from the backup. The files are the copies as kept.</summary>
    FromBackup,

    /// <summary>Neither copy could be used, and the game starts again. The files are where the copies are kept.</summary>
    FreshStart,

    /// <summary>Progress is not being kept for now: the folder is read-only, the disk is full, or the folder has gone.</summary>
    CannotSave,

    /// <summary>The folder cannot be locked, so nothing keeps a second copy of the game from writing it too.</summary>
    Unguarded,

    /// <summary>A write has landed after a <see cref="CannotSave"/>: progress is kept again.</summary>
    SavingAgain,

    /// <summary>
    /// Neither copy can be read from the disk now. Both are left as they are, and nothing is saved in this launch, so that the
    /// progress in them comes back at a launch where the disk reads.
    /// </summary>
    CannotRead,
}

/// <summary>What was found in the place of the save or of its backup.</summary>
public enum SaveFileState
{
    Good,
    Missing,
    Empty,
    Damaged,

    /// <summary>There, but the game is not allowed to read it.</summary>
    Unreadable,

    /// <summary>There, but the disk failed to read it, as a network or USB disk can for a while. It is left as it is.</summary>
    NotReadNow,
}

/// <summary>
/// One notice of the save: the names of the files it speaks of, as they are in the data folder, the state each copy was found
/// in, and the folder itself as the player would look for it.
/// </summary>
public sealed record SaveNotice(SaveNoticeKind Kind, IReadOnlyList<string> Files)
{
    public SaveNotice(SaveNoticeKind kind)
        : this(kind, []) { }

    public SaveFileState Save { get; init; }

    public SaveFileState Backup { get; init; }

    public string Folder { get; init; } = "";

    // Records compare lists by reference; two notices of the same files in the same states are the same notice.
    public bool Equals(SaveNotice? other) =>
        other is not null && Kind == other.Kind && Save == other.Save && Backup == other.Backup && Folder == other.Folder
        && Files.SequenceEqual(other.Files);

    public override int GetHashCode() => HashCode.Combine(Kind, Save, Backup, Folder, Files.Count);
}
