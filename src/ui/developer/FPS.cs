/*
 * Measures the frame rate in two ways. Each frame, OnFrame smooths the frame time and ShowCurrent
 * derives the current rate and the extremes from it. The same frame is counted toward two windows,
 * one of secAvgInterval seconds and one of a minute, which CloseInterval and CloseMinute turn into
 * averages and start again. OnFirstFrame has to come first, as it sets the window starts, the
 * extremes and the label colours that the rest relies on.
 */
namespace Wallop.Ui;

/// <summary>A monitor of the frame rate, on real time: now, its extremes, and its averages by second and by minute.</summary>
public sealed class FPS : Behaviour
{
    private const string White = "<color=#FFFFFFFF>";
    private const float GoodRate = 45;
    private const float PoorRate = 30;
    private const int FramesSkipped = 5;
    private const int Splits = 5;
    private const float Minute = 60;

    public required Label currentText, averageSecondsText, lowestText, highestText, averageMinutesText, averageMinutesSplitsText;
    public required Label minutesSplitOneText, minutesSplitTwoText, minutesSplitThreeText;
    public required Label minutesSplitFourText, minutesSplitFiveText;
    public required Button resetButton;

    /// <summary>Room for a god mode, which there is not.</summary>
    public Button? godModeButton;
    public Label? godModeText;

    public float secAvgInterval = 1;
    public Color goodFPSColour, averageFPSColour, poorFPSColour;

    private string cachedGoodFPSTextColour = "<color=#009F0FFF>";
    private string cachedAverageFPSTextColour = "<color=#FDD600FF>";
    private string cachedPoorTextColour = "<color=#D90000FF>";
    private int framesCountedSeconds, framesCountedMinutes, dontUpdateTextEveryFrame, minuteSplitIndex;
    private float deltaTime, timeNow, currentFPS, highestFPS, lowestFPS;
    private float avgSeconds, avgMinutes, totalSplitsFPS, roundedMinuteFPS;
    private double lastIntervalSeconds, lastIntervalMinutes;

    private Label[] SplitTexts => field ??=
        [minutesSplitOneText, minutesSplitTwoText, minutesSplitThreeText, minutesSplitFourText, minutesSplitFiveText];

    /// <summary>
    /// Exactly 45 counts as good, but exactly 30 already counts as poor, so the middle colour
    /// covers only rates between the two.
    /// </summary>
    public string GetStringColour(float _fps) =>
        _fps >= GoodRate ? cachedGoodFPSTextColour : _fps > PoorRate ? cachedAverageFPSTextColour : cachedPoorTextColour;

    /// <summary>
    /// Starts both windows and the splits afresh. The highest starts at 0 and the lowest at 1000000
    /// so that the next frame's rate replaces both. The smoothed frame time is kept, so the current
    /// rate carries on without a jump.
    /// </summary>
    public void ResetOnClick()
    {
        lastIntervalSeconds = lastIntervalMinutes = Time.Real;
        framesCountedSeconds = framesCountedMinutes = minuteSplitIndex = 0;
        (highestFPS, totalSplitsFPS, lowestFPS) = (0, 0, 1000000);
        Blank(currentText, "CUR");
        Blank(lowestText, "LOW");
        Blank(highestText, "HIGH");
        Blank(averageSecondsText, $"AVG {secAvgInterval}SEC");
        Blank(averageMinutesText, "AVG LAST 1MIN");
        Blank(averageMinutesSplitsText, "AVG 5MINS");
        for (int i = 0; i < Splits; i++)
            Blank(SplitTexts[i], $"SPLIT{i + 1}");
    }

    protected override void OnFirstFrame()
    {
        ResetOnClick();
        resetButton.Clicked.Add(ResetOnClick);
        cachedGoodFPSTextColour = $"<color=#{goodFPSColour.ToHex()}>";
        cachedAverageFPSTextColour = $"<color=#{averageFPSColour.ToHex()}>";
        cachedPoorTextColour = $"<color=#{poorFPSColour.ToHex()}>";

        // Smoothing up from nothing would record ten times the true rate as the highest.
        deltaTime = Time.RealDelta;
    }

    protected override void OnFrame()
    {
        // Moves a tenth of the way to the newest frame time, so one slow frame shows only in part:
        // from a steady 0.02 s, a single 0.12 s frame gives 0.03 s, or 33.3 rather than 8.3 frames
        // a second.
        deltaTime += (Time.RealDelta - deltaTime) * 0.1f;
        ShowCurrent();
        framesCountedSeconds++;
        framesCountedMinutes++;
        timeNow = Time.Real;
        if (timeNow - lastIntervalSeconds > secAvgInterval)
            CloseInterval();
        if (timeNow - lastIntervalMinutes > Minute)
            CloseMinute();
    }

    private static float Rounded(float rate) => MathF.Round(rate, 1, MidpointRounding.AwayFromZero);

    private static void Blank(Label label, string name) => label.Text = $"{White}FPS ({name}): --";

    private void Show(Label label, string name, float rate) =>
        label.Text = $"{GetStringColour(rate)}FPS ({name}): {Rounded(rate)}";

    private void ShowCurrent()
    {
        currentFPS = Rounded(1 / deltaTime);
        // The test reads the counter before lowering it: after a refresh it sees 5, 4, 3, 2 and 1,
        // then 0, so the text changes on every sixth frame and stays readable.
        if (dontUpdateTextEveryFrame-- <= 0)
        {
            Show(currentText, "CUR", currentFPS);
            dontUpdateTextEveryFrame = FramesSkipped;
        }
        // The two tests are separate because the first rate after a reset is both the highest and
        // the lowest.
        if (currentFPS > highestFPS)
            Show(highestText, "HIGH", highestFPS = currentFPS);
        if (currentFPS < lowestFPS)
            Show(lowestText, "LOW", lowestFPS = currentFPS);
    }

    private void CloseInterval()
    {
        // Divides by the time that really passed, as a window closes on the first frame beyond its
        // length: 63 frames in 1.05 s give 60, not 63.
        avgSeconds = (float)(framesCountedSeconds / (timeNow - lastIntervalSeconds));
        Show(averageSecondsText, $"AVG {secAvgInterval}SEC", avgSeconds);
        (framesCountedSeconds, lastIntervalSeconds) = (0, timeNow);
    }

    private void CloseMinute()
    {
        avgMinutes = (float)(framesCountedMinutes / (timeNow - lastIntervalMinutes));
        (framesCountedMinutes, lastIntervalMinutes) = (0, timeNow);
        roundedMinuteFPS = Rounded(avgMinutes);
        // The sum takes the unrounded average, so rounding errors do not add up over the five
        // splits.
        totalSplitsFPS += avgMinutes;
        Show(averageMinutesText, "AVG LAST 1MIN", roundedMinuteFPS);
        Show(SplitTexts[minuteSplitIndex], $"SPLIT{minuteSplitIndex + 1}", roundedMinuteFPS);
        // Only the fifth minute goes on to show the five-minute average and return to the first
        // split. The split labels keep their old figures until the next round overwrites them one
        // by one.
        if (++minuteSplitIndex < Splits)
            return;
        Show(averageMinutesSplitsText, "AVG 5MINS", totalSplitsFPS / Splits);
        (totalSplitsFPS, minuteSplitIndex) = (0, 0);
    }
}
