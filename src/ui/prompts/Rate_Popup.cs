/*
 * Runs a rating prompt from the check to the answer. Check_Rate starts a routine that waits until
 * the listed screens are gone, then shows one variant. A star press fills the stars and, a second
 * later, either answers yes through Rate_BTN or shows the support message; Rate_BTN closes the
 * prompt. Both share pendingAnswer, so a newer press or answer cancels a delayed one.
 */
using static Wallop.Game.Core.Analytics_Controller;

namespace Wallop.Ui;

/// <summary>Asks for a rating, once in the game's life, as soon as no other screen is in the way.</summary>
public sealed class Rate_Popup : Behaviour
{
    /// <summary>
    /// Star values count from 0, so 4 is the fifth star: it leads to the store, and 0 to 3 to the
    /// support message.
    /// </summary>
    private const int TopStar = 4;
    private const float AnswerDelay = 1;

    /// <summary>The variants, of which a remote value picks one.</summary>
    public required SceneObject[] content;
    public required SceneObject[] yieldIfActive;
    public required SceneObject starsSupportMessage;
    public required Button[] stars;
    public required Picture blankStar, fullStar;
    public required AudioSource rateMeAudio;
    public required AudioClip[] give5Clips, thanksClips;

    private Routine? pendingAnswer;

    public static Rate_Popup Instance { get; private set; } = null!;

    /// <summary>True when the prompt is going to show.</summary>
    public bool Check_Rate()
    {
        if (!CrossSessionVariables.ShowRateme)
            return false;
        Run(ShowWhenClear());
        return true;
    }

    public void StarPress(int value)
    {
        FillStarsUpTo(value);

        // Only the last press counts, so a double click opens one page.
        pendingAnswer?.Stop();
        pendingAnswer = RunAfter(AnswerDelay, () =>
        {
            if (value >= TopStar)
                Rate_BTN(true);
            else
                starsSupportMessage.Active = true;
        });
    }

    public void Rate_BTN(bool true_false)
    {
        // Without this, a star pressed less than a second before an answer would still act after
        // the prompt had closed.
        pendingAnswer?.Stop();
        bool firstVariant = DynamicVariables.RateMeVersion == 0;
        if (true_false)
        {
            Analytics_Event(firstVariant ? Analytics_Events.rate_Me_Yes_1 : Analytics_Events.rate_Me_Yes_2);
            PluginInterface.NativeInstance.OpenStoreToRate();
            rateMeAudio.Play(Rng.Pick(thanksClips));
        }
        else
        {
            Analytics_Event(firstVariant ? Analytics_Events.rate_Me_No_1 : Analytics_Events.rate_Me_No_2);
        }
        MissionsController.Instance?.DelayedTrigger();
        content.SetActive(false);
    }

    protected override void OnCreate()
    {
        foreach (var (i, star) in stars.Index())
            star.Clicked.Add(() => StarPress(i));
    }

    protected override void OnEnable()
    {
        Instance = this;
        // No index is at or below -1, so every star is blank; 2 would fill the first three.
        FillStarsUpTo(-1);
    }

    private void FillStarsUpTo(int last)
    {
        for (int i = 0; i < stars.Length; i++)
            stars[i].Face?.Picture = i <= last ? fullStar : blankStar;
    }

    private IEnumerator<Wait> ShowWhenClear()
    {
        while (Array.Exists(yieldIfActive, static screen => screen.ActiveInScene))
            yield return Wait.EndOfFrame;
        // The remote value is used as the index, so it has to lie within content.
        content[DynamicVariables.RateMeVersion].Active = true;
        rateMeAudio.Play(Rng.Pick(give5Clips));
    }
}
