namespace Wallop.Engine;

/// <summary>Something the save did, or cannot do, that the player is to be told of once, on screen.</summary>
public enum SaveNoticeKind
{
    /// <summary>The save was missing or damaged, and the game goes on from the backup. The files are the damaged copies as kept.</summary>
    FromBackup,

    /// <summary>Neither copy could be read, and the game starts afresh. The files are where the damaged copies are kept.</summary>
    FreshStart,

    /// <summary>Progress cannot be kept: the folder is read-only, the disk is full, or the folder has gone.</summary>
    CannotSave,

    /// <summary>The folder cannot be locked, so nothing keeps a second copy of the game from writing it too.</summary>
    Unguarded,
}

/// <summary>One notice of the save, with the names of the files it speaks of, as they are in the data folder.</summary>
public sealed record SaveNotice(SaveNoticeKind Kind, IReadOnlyList<string> Files)
{
    public SaveNotice(SaveNoticeKind kind)
        : this(kind, []) { }
}
