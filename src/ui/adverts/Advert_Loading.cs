/*
 * Shows a cover over the game and turns the sound off for an advert, then undoes both. Either
 * trigger starts through Cover, OnFrame fades the cover in, and ResumePlay ends it and prompts the
 * missions. TriggerAdvertOverBackup restores view and sound without that prompt.
 */
namespace Wallop.Ui;

/// <summary>Covers and silences the game for as long as a full-screen advert plays.</summary>
public sealed class Advert_Loading : Behaviour
{
    public float timeToShow = 0.1f;
    public required SceneObject viewObject;
    public required Image background;
    public required Label loadingText;

    private float lerpProgress;
    private bool playing;

    public static Advert_Loading? Instance { get => field.OrNull(); private set; }

    /// <summary>Always false: nothing waits for the overlay this way. What must know looks at <see cref="viewObject"/>.</summary>
    public bool IsActive() => false;

    public void TriggerAdvertShowing()
    {
        EditorDebug.Log("SHOWING AD BUFFER");
        Cover(startAlpha: 0);
    }

    public void TriggerAdvertShowingNow()
    {
        EditorDebug.Log("SHOWING AD BUFFER Instant");
        Cover(startAlpha: 1);
        // Draws full opacity at once; waiting for the next frame could show the alpha left by the
        // last fade.
        OnFrame();
    }

    public void TriggerAdvertOver(bool _rewarded)
    {
        EditorDebug.Log("HIDE AD BUFFER");
        ResumePlay();
    }

    public void TriggerAdvertOverBackup()
    {
        viewObject.Active = false;
        Settings.Instance?.EnableAllSound();
    }

    /// <summary>Adverts were switched off.</summary>
    public void CloseAdIAP()
    {
        ResumePlay();
        StopRoutines();
    }

    protected override void OnCreate()
    {
        Instance = this;
        viewObject.Active = false;
    }

    protected override void OnFrame()
    {
        if (!playing)
            return;
        // With timeToShow at 0.1 and frames of 0.02 s, each frame adds 0.2, so the cover is opaque
        // after about five.
        lerpProgress = MathF.Min(lerpProgress + Time.Delta / timeToShow, 1);
        playing = lerpProgress < 1;
        background.Alpha = loadingText.Alpha = lerpProgress;
    }

    private void Cover(float startAlpha)
    {
        (lerpProgress, playing) = (startAlpha, true);
        viewObject.Active = true;
        Settings.Instance?.DissableAllSound();
    }

    private void ResumePlay()
    {
        TriggerAdvertOverBackup();
        MissionsController.Instance?.DelayedTrigger();
    }
}
