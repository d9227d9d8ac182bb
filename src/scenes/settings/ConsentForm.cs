/*
 * Lays out the consent dialog and ties its answers to GDPR_Popup. The dialog starts hidden inside
 * a layer that holds the popup component, and the object passed as wayBack goes to the same
 * component.
 */
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The question of personalised adverts. Neither answer is made to look the better one.</summary>
internal static class ConsentForm
{
    private const string Question =
        "May the adverts in this game be chosen to suit you? If you agree, the advert service may use data about this device "
        + "to pick them.\nThe game plays the same either way, and you can change your mind in the settings.";

    /// <param name="wayBack">What opens the form again from the settings page.</param>
    public static UiObject Build(SceneObject wayBack)
    {
        var form = Dialog("Consent form", "PERSONALISED ADVERTS", 860, 520, out var panel).Hidden();
        // Both answers share one colour and one size, which keeps the choice even. The back key is
        // tied to DISAGREE, so backing out cannot count as agreement.
        panel.Holding(
            Card().AlongTop(284, below: 96, margin: 32).Holding(
                Showcase(Palette.Pastels[0], Assets.Picture("UI/Settings/Shield")).Sized(190, 226).Pinned(Anchor.Left, 24, 5),
                Paragraph(Question, 27, out var words, Palette.Ink).Filling(236, 20, 24, 30)),
            PushButton("DISAGREE", Palette.Blue, out var disagree, out _, silent: true).Sized(260, 84)
                .Pinned(Anchor.BottomLeft, 32, 36).OnBackKey(),
            PushButton("PRIVACY", Palette.Tab, Links.OpenPublisherPrivacy).Lettered(26).Sized(180, 64)
                .Pinned(Anchor.Bottom, 0, 46),
            PushButton("AGREE", Palette.Blue, out var agree, out _, silent: true).Sized(260, 84)
                .Pinned(Anchor.BottomRight, -32, 36));
        // Has to follow the layout above, where the paragraph's label is first assigned.
        words.Align = TextAlign.Left;
        return Layer("Consent").Holding(form)
            .With(new GDPR_Popup { content = form, gdpr_btn = wayBack, btnAgree = agree, btnDisagree = disagree });
    }
}
