/*
 * Builds a hidden panel that carries FPSDisplay and, on a canvas of its own, a frame-rate monitor.
 * The FPS component receives its labels and its reset button from here, while HIDE switches the
 * whole panel off.
 */
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>What the seventh tap on the version opens: the band of cheats and the frame-rate monitor.</summary>
public static class DeveloperPanel
{
    public static SceneObject Build()
    {
        var panel = new SceneObject("Developer panel").Hidden().With(new FPSDisplay());
        // The 58 left free at the bottom clears the two buttons, which reach 8 + 46 = 54 up.
        var lines = new UiObject("Lines").Filling(14, 10, 10, 58)
            .With(new StackLayout(Axis.Vertical) { SharesLength = true, FillsAcross = true });
        var monitor = Well(Palette.Ink.WithAlpha(0.85f)).Sized(212, 290).Pinned(Anchor.TopRight, -4, -136).Holding(
            lines,
            PushButton("RESET", Palette.Blue, out var reset, out _).Sized(94, 46).Pinned(Anchor.BottomLeft, 8, 8),
            PushButton("HIDE", Palette.Red, () => panel.Active = false).Sized(94, 46).Pinned(Anchor.BottomRight, -8, 8));
        // Initializers run from top to bottom and each Line() adds a row, so the order here is the
        // order on screen. Eleven rows share 290 - 10 - 58 = 222, about 20 each.
        monitor.Add(new FPS
        {
            currentText = Line(),
            lowestText = Line(),
            highestText = Line(),
            averageSecondsText = Line(),
            averageMinutesText = Line(),
            minutesSplitOneText = Line(),
            minutesSplitTwoText = Line(),
            minutesSplitThreeText = Line(),
            minutesSplitFourText = Line(),
            minutesSplitFiveText = Line(),
            averageMinutesSplitsText = Line(),
            resetButton = reset,
            goodFPSColour = Palette.Green,
            averageFPSColour = Palette.Gold,
            poorFPSColour = Palette.Red,
        });
        return panel.Holding(Canvas.Create("Frame rate", CanvasOrder.Cover).Holding(monitor));

        Label Line() => lines.AddChild(new UiObject("Line")).Add(new Label("", 16) { Align = TextAlign.Left, Outlined = false });
    }
}
