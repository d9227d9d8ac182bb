namespace Wallop.Ui;

/// <summary>
/// Tells the player, once each and one at a time, what the save did or cannot do. It is on both scenes, over the age gate
/// too: a notice stays due until it is answered, so one that a change of scene cut short shows again in the next.
/// </summary>
public sealed class SaveNoticePrompt : Behaviour
{
    public required SceneObject content;
    public required Label title, words;
    public required Image picture;

    /// <summary>The picture of each kind of notice.</summary>
    public required Dictionary<SaveNoticeKind, Picture> pictures;

    /// <summary>Notices taken from the save and not answered yet, oldest first. Kept for the whole launch, across scenes.</summary>
    private static Queue<SaveNotice> Due => field ??= [];

    public static SaveNoticePrompt? Instance { get => field.OrNull(); private set; }

    public bool IsShowing => content.Active;

    /// <summary>What the player is told of a notice: a heading and a sentence or two.</summary>
    public static (string Title, string Words) Wording(SaveNotice notice) => notice.Kind switch
    {
        SaveNoticeKind.FromBackup when notice.Files.Count > 0 =>
            ("SAVE PATCHED UP", $"Your save was damaged, so the game went on from its backup. The damaged copy is kept as {Listed(notice.Files)}."),
        SaveNoticeKind.FromBackup =>
            ("SAVE PATCHED UP", "Your save was missing, so the game went on from its backup."),
        SaveNoticeKind.FreshStart when notice.Files.Count > 0 =>
            ("FRESH START", $"Your save and its backup were both damaged, so the game starts afresh. They are kept in the data folder as {Listed(notice.Files)}."),
        SaveNoticeKind.FreshStart =>
            ("FRESH START", "Your save could not be read, so the game starts afresh."),
        SaveNoticeKind.CannotSave =>
            ("CAN'T SAVE", "The game can't write to its data folder: it is read-only, full or gone. Play on, but progress lasts only until you close the game."),
        _ => ("PLAY ONE AT A TIME", "The data folder can't be locked, so a second copy of the game could write over this one's progress."),
    };

    /// <summary>The player has read the notice on screen.</summary>
    public void Answer()
    {
        Due.TryDequeue(out _);
        content.Active = false;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => content.Active = false;

    // A notice can be raised in mid-play, from the thread that writes, so the queue is read here, on the game's own thread.
    protected override void OnFrame()
    {
        foreach (var notice in Prefs.TakeNotices())
            Due.Enqueue(notice);
        if (content.Active || !Due.TryPeek(out var next))
            return;
        (title.Text, words.Text) = Wording(next);
        picture.Picture = pictures.GetValueOrDefault(next.Kind);
        content.Active = true;
    }

    private static string Listed(IReadOnlyList<string> files) => string.Join(" and ", files);
}
