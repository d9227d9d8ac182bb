/*
 * Builds one hidden dialog on a persistent canvas and fills it anew whenever Links reports an
 * opened page, so a single dialog serves both scenes.
 */
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>Shows the terms and privacy pages that ship with the game, over whatever screen linked to them.</summary>
internal static class ShippedPages
{
    private const int Order = CanvasOrder.PopUps + 1;

    public static SceneObject Build()
    {
        var dialog = Dialog("Page", "", 880, 640, out var panel, out var title).Hidden();
        panel.Holding(
            Card().Filling(28, 96, 28, 34).Holding(Paragraph("", 26, out var body, Palette.Ink).Filling(30, 18, 30, 28)),
            CloseButton(() => dialog.Active = false));
        body.Align = TextAlign.Left;

        Links.PageOpened.Bind(page =>
        {
            // The first line with text becomes the title, so a page needs at least one. "Terms", a
            // blank line, "A" and "B" give the title TERMS and two paragraphs.
            string[] lines = page.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            (title.Text, body.Text) = (lines[0].ToUpperInvariant(), string.Join("\n\n", lines[1..]));
            dialog.Active = true;
        });
        var canvas = Canvas.Create("Shipped pages", Order).Holding(dialog);
        canvas.Persistent = true;
        return canvas;
    }
}
