/*
 * Runs the loading scene as one coroutine, started on creation: it waits for the age setup, fills
 * half the bar on a timer, then lets the main scene's load drive the rest. Each stage leaves a
 * Crashlytics breadcrumb. GameController pins the culture again on its own first frame.
 */
using System.Globalization;

namespace Wallop.Game.Core;

/// <summary>The loading scene: waits for the age gate, fills the bar and brings in the main scene.</summary>
public sealed class PreLoader : Behaviour
{
    public const string MainScene = "MainScene";

    private const float BarSpeed = 0.25f;
    private const float SpinSpeed = -135;

    public required UiObject loadingProgress;
    public required UiObject loadingSpinner;
    public required AgeSetup ageSetup;
    public required SceneObject eventSystem;

    /// <summary>Saved dates and numbers are en-US text, whatever the machine's own culture.</summary>
    public static void PinCulture() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");

    protected override void OnCreate()
    {
        Breadcrumb("Game Startup");
        PinCulture();
        App.Desktop.KeepScreenAwake();
        PluginInterface.FirebaseInstance.Create();
        Breadcrumb("Starting Corroutine");
        Run(Load());
    }

    private static void Breadcrumb(string step) => PluginInterface.FirebaseInstance.Crashlytics.LogEvent($"Preloader - {step}");

    private IEnumerator<Wait> Load()
    {
        float _lerp = 0;
        Breadcrumb("In age loop");
        // Polls once a frame with no timeout, so the main scene's load cannot begin until the age
        // setup is complete.
        while (!ageSetup.SetupComplete)
            yield return Wait.EndOfFrame;
        Breadcrumb("Finished age loop");
        SetBar(_lerp);
        eventSystem.Active = false;

        Breadcrumb("In Time Loop");
        // At 0.25 a second the bar takes about two seconds to reach 0.5; the clamp lands it there
        // exactly, which ends the loop.
        while (_lerp < 0.5f)
        {
            _lerp = Math.Clamp(_lerp + Time.Delta * BarSpeed, 0, 0.5f);
            ShowProgress(_lerp);
            yield return Wait.EndOfFrame;
        }
        Breadcrumb("Finish Time Loop");
        yield return Wait.Seconds(1);

        var asyncLoad = Stage.Load(MainScene);
        Breadcrumb("Loading Scene Async");
        while (!asyncLoad.IsDone)
        {
            // Maps the load onto the upper half of the bar: a progress of 0.5 shows as 0.75.
            ShowProgress(0.5f + 0.5f * asyncLoad.Progress);
            yield return Wait.PhysicsStep;
        }
    }

    private void ShowProgress(float fill)
    {
        SetBar(fill);
        loadingSpinner.Turn(0, 0, Time.Delta * SpinSpeed);
    }

    private void SetBar(float fill) => loadingProgress.AnchorMax = new Vector2(fill, 1);
}
