using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The pop-up that tells the player what the save did or cannot do. Both scenes have one, on top of all else.</summary>
internal static class SaveNotices
{
    public static UiObject Build()
    {
        SaveNoticePrompt prompt = null!;
        var content = Dialog("Save notice", "", 700, 520, out var panel, out var heading).Hidden();
        panel.Holding(
            Card().AlongTop(236, below: 96, margin: 32).Holding(
                Icon(null, 150, out var picture).CenteredOn(Anchor.Left, 108, 5).With(Motions.Sway(6)),
                Paragraph("", 28, out var words, Palette.Ink).Filling(200, 16, 24, 20)),

            // For whoever looks after the game's files: smaller, below the sentence, and out of the child's way.
            Paragraph("", 19, out var details).AlongTop(58, below: 340, margin: 44),
            PushButton("GOT IT", Palette.Green, () => prompt.Answer()).Pinned(Anchor.Bottom, 0, 30).OnBackKey());
        prompt = new SaveNoticePrompt
        {
            content = content,
            title = heading,
            words = words,
            details = details,
            picture = picture,
            pictures = new()
            {
                [SaveNoticeKind.FromBackup] = Assets.Picture("UI/Settings/Shield"),
                [SaveNoticeKind.FreshStart] = Assets.Picture("UI/Dizzy"),
                [SaveNoticeKind.CannotSave] = Assets.Picture("UI/Settings/Unplugged"),
                [SaveNoticeKind.CannotRead] = Assets.Picture("UI/Settings/Unplugged"),
                [SaveNoticeKind.SavingAgain] = Assets.Picture("UI/Settings/Shield"),
                [SaveNoticeKind.Unguarded] = Icons.Lock,
            },
        };
        return Layer("Save notices").Holding(content).With(prompt);
    }
}
