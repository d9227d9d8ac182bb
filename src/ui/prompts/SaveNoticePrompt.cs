namespace Wallop.Ui;

/// <summary>
/// Tells the player, one at a time, what the save did or cannot do. It is on both scenes, over the age gate too: a notice
/// stays due until it is answered, so one that a change of scene cut short shows again in the next, and one that a quit cut
/// short comes again at the next launch.
/// </summary>
public sealed class SaveNoticePrompt : Behaviour
{
    public required SceneObject content;

    /// <summary>The heading, the sentence a child can read, and below it, smaller, the files and the folder.</summary>
    public required Label title, words, details;
    public required Image picture;

    /// <summary>The picture of each kind of notice.</summary>
    public required Dictionary<SaveNoticeKind, Picture> pictures;

    private SaveNotice? shown;

    /// <summary>Notices taken from the save and not answered yet, oldest first. Kept for the whole launch, across scenes.</summary>
    private static Queue<SaveNotice> Due => field ??= [];

    public static SaveNoticePrompt? Instance { get => field.OrNull(); private set; }

    public bool IsShowing => content.Active;

    /// <summary>Whether a notice is up or waiting: a toast waits until none is, rather than play out unseen behind one.</summary>
    public static bool AnyDue
    {
        get
        {
            if (Instance is null)
                return false;
            TakeNew();
            return Due.Count > 0;
        }
    }

    /// <summary>What the player is told of a notice: a heading, a sentence or two, and the files and folder it is about.</summary>
    public static (string Title, string Words, string Details) Wording(SaveNotice notice)
    {
        string folder = $"Data folder: {notice.Folder}";
        string kept = notice.Files.Count > 0 ? $"Kept in {notice.Folder} as {string.Join(" and ", notice.Files)}" : folder;
        return notice.Kind switch
        {
            SaveNoticeKind.FromBackup =>
                notice.Save == SaveFileState.NotReadNow
                    ? ("SAVE PATCHED UP", "The game can't read your save right now, so it went on from its backup. Your save is "
                        + "safe, and what you play is saved once the game can read it again.", folder)
                    : ("SAVE PATCHED UP", $"{SaveWas(notice.Save)}, so the game went on from its backup. Play on!", kept),
            SaveNoticeKind.FreshStart =>
                ("FRESH START", $"{BothWere(notice.Save, notice.Backup)}, so you begin again from the start.", kept),
            SaveNoticeKind.CannotSave =>
                ("CAN'T SAVE", "The game can't save right now, so your progress is not being kept. Play on: it keeps trying.",
                    $"The data folder may be full, read-only or gone: {notice.Folder}"),
            SaveNoticeKind.CannotRead =>
                ("CAN'T READ YOUR SAVE", "The game can't read your saved progress right now. It is safe, and comes back next time "
                    + "you play. What you play now is not saved.", $"The disk may be failing, or gone for a moment: {notice.Folder}"),
            SaveNoticeKind.SavingAgain =>
                ("SAVING AGAIN", "The game can save again, so your progress is being kept.", folder),
            _ => ("PLAY ONE AT A TIME", "Play the game in only one window at a time. Two at once could undo each other's progress.",
                $"The data folder can't be locked: {notice.Folder}"),
        };
    }

    /// <summary>The player has read the notice on screen.</summary>
    public void Answer()
    {
        if (Due.TryDequeue(out var answered))
            Prefs.Answered(answered);
        content.Active = false;
        shown = null;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => (content.Active, shown) = (false, null);

    protected override void OnFrame()
    {
        TakeNew();
        if (!Due.TryPeek(out var next))
        {
            content.Active = false;
            return;
        }
        if (content.Active && ReferenceEquals(shown, next))
            return;
        (title.Text, words.Text, details.Text) = Wording(next);
        picture.Picture = pictures.GetValueOrDefault(next.Kind);
        content.Active = true;
        shown = next;
    }

    // A notice can be raised in mid-play, from the thread that writes, so the queue is read on the game's own thread. A
    // write that lands ends a CAN'T SAVE: on screen it gives way to SAVING AGAIN, and one not shown yet is dropped unseen.
    private static void TakeNew()
    {
        while (Prefs.TryTakeNotice(out var notice))
        {
            if (notice.Kind != SaveNoticeKind.SavingAgain || !Due.Any(due => due.Kind == SaveNoticeKind.CannotSave))
            {
                Due.Enqueue(notice);
                continue;
            }
            bool upNow = Due.Peek().Kind == SaveNoticeKind.CannotSave;
            SaveNotice[] others = [.. Due.Where(due => due.Kind != SaveNoticeKind.CannotSave)];
            Due.Clear();
            foreach (var due in upNow ? [notice, .. others] : others)
                Due.Enqueue(due);
        }
    }

    private static string SaveWas(SaveFileState state) =>
        state == SaveFileState.Unreadable ? "The game was not allowed to open your save" : $"Your save was {Word(state)}";

    private static string BothWere(SaveFileState save, SaveFileState backup) => (save, backup) switch
    {
        (SaveFileState.Unreadable, SaveFileState.Unreadable) => "The game was not allowed to open your save or its backup",
        _ when save == backup => $"Your save and its backup were both {Word(save)}",
        (_, SaveFileState.Unreadable) => $"{SaveWas(save)}, and the game was not allowed to open its backup",
        _ => $"{SaveWas(save)}, and its backup was {Word(backup)}",
    };

    private static string Word(SaveFileState state) => state switch
    {
        SaveFileState.Missing => "missing",
        SaveFileState.Empty => "empty",
        _ => "damaged",
    };
}
