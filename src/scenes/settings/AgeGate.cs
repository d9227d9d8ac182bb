/*
 * Builds the age dialog and the AgeSetup that runs it. The widgets come out of their builders as
 * out parameters and are then handed to AgeSetup, which the caller also receives.
 */
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The first thing that a new player sees: the question of their age.</summary>
internal static class AgeGate
{
    private const int Youngest = 1;
    private const int Oldest = 99;

    /// <summary>A layer for the top of the loading screen.</summary>
    public static UiObject Build(out AgeSetup setup)
    {
        // Only the dialog is hidden. AgeSetup goes on the layer around it, so it does not depend
        // on the dialog being shown.
        var content = Dialog("Age question", "HOW OLD ARE YOU?", 820, 640, out var panel).Hidden();
        panel.Holding(
            Card().AlongTop(330, below: 100, margin: 36).Holding(
                Showcase(Palette.Pastels[0], Assets.Picture("UI/Settings/Cake")).Sized(190, 176)
                    .Pinned(Anchor.Top, -130, -24),
                Well(Palette.Pastels[1]).Sized(240, 176).Pinned(Anchor.Top, 110, -24).Holding(
                    Text("", 96, out var age, Palette.Gold).Filling()),
                AgeSlider(out var slider).AlongBottom(70, above: 34, margin: 60)),
            Paragraph("Drag the slider to your age. It keeps the adverts suitable.", 25).AlongTop(40, below: 444, margin: 36),
            PushButton("OK", Palette.Green, out var ok, out _).Sized(260, 92).Pinned(Anchor.Bottom, 0, 42),
            PushButton("TERMS", Palette.Tab, out var terms, out _).Lettered(26).Sized(180, 64)
                .Pinned(Anchor.BottomLeft, 40, 52),
            PushButton("PRIVACY", Palette.Tab, out var privacy, out _).Lettered(26).Sized(180, 64)
                .Pinned(Anchor.BottomRight, -40, 52));

        setup = new AgeSetup
        {
            content = content,
            sliderBar = slider,
            quantText = age,
            okButton = ok,
            tosBtn = terms,
            privBtn = privacy,
        };
        return Layer("Age gate").Holding(content).With(setup);
    }

    private static UiObject AgeSlider(out Slider slider)
    {
        // The band starts with no height at the middle of the slider, and the negative insets grow
        // it to 34 high and 6 wider at either end. The knob, 68 high, stands out above and below
        // it.
        var track = Bar(Palette.Blue, out var fill).Spanning(0, 0.5f, 1, 0.5f).Inset(-6, -17, -6, -17);
        var knob = Plate(Palette.Gold, radius: 26, name: "Knob").Sized(56, 68).Holding(Icon("UI/Settings/Grip", 34).At(0, 5));
        // Whole steps from 1 to 99, so the value never lies between two ages.
        slider = new Slider(Youngest, Oldest) { WholeNumbers = true, Fill = fill, Handle = knob };
        return new UiObject("Age").Holding(track, knob).With(slider);
    }
}
