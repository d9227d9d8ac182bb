namespace Wallop.Game.Progression;

/// <summary>A notice that fades in and out over play. Toasts of all kinds take turns through the display token.</summary>
public abstract class Toast : Behaviour
{
    /// <summary>Progress a second: a toast lasts five seconds.</summary>
    protected const float ShowSpeed = 0.2f;

    public required SceneObject content;

    /// <summary>Opacity over the toast's time.</summary>
    public required Curve curve;

    /// <summary>Fades what is tinted, and so cannot be made white.</summary>
    public CanvasGroup? backing;
    public bool couldNotLaunch;

    /// <summary>How each toast that has not been shown to its end writes itself, oldest first.</summary>
    private readonly Queue<Action?> due = [];
    private int launched;
    private bool holdsToken;

    protected abstract string TokenName { get; }

    /// <summary>Asks for a showing. It is written again when its turn comes, as others may be ahead of it.</summary>
    protected void Launch(Action? write = null)
    {
        if (!holdsToken)
            write?.Invoke();

        // A hidden toast that has nothing new to say is owed one showing, however often it is asked for.
        if (write is not null || !couldNotLaunch)
            due.Enqueue(write);
        couldNotLaunch = true;
        LaunchDue();
    }

    protected IEnumerator<Wait> TakeTurn(float speed)
    {
        // A save notice is read first: a toast behind it would play out unseen. A round's screen is seen out first too.
        do
            yield return Wait.EndOfFrame;
        while (Held || PopupYielder.Instance?.ShowingPopup(TokenName) == false);

        holdsToken = true;
        if (due.TryPeek(out var write))
            write?.Invoke();
        for (float progress = 0; progress < 1;)
        {
            // One raised while the toast shows puts it out of sight, and its time stands still until the notice is answered
            // or the round's screen has closed.
            bool held = Held;
            content.Active = !held;
            if (!held)
            {
                float alpha = curve.At(progress);
                backing?.Alpha = alpha;
                Fade(alpha);
                progress += speed * Time.Delta;
            }
            yield return Wait.EndOfFrame;
        }
        EndTurn();
    }

    /// <summary>
    /// A save notice is due, or a round's screen is up: over a round's screen a toast would hide its title or its prize, or
    /// show through its backdrop or cut off at the edge of its panel.
    /// </summary>
    private static bool Held => SaveNoticePrompt.AnyDue || GameController.Instance.OrNull()?.RoundOnScreen == true;

    protected abstract void Fade(float alpha);

    protected static void FadeWhite(Image[] images, float alpha)
    {
        foreach (var image in images)
            image.Color = Color.White.WithAlpha(alpha);
    }

    protected override void OnEnable() => content.Active = false;

    protected override void OnFrame() => LaunchDue();

    // Hiding ends the routines: the token goes back, and those that were still waiting start afresh later.
    protected override void OnDisable()
    {
        StopRoutines();
        if (holdsToken)
            EndTurn();
        (launched, couldNotLaunch) = (0, due.Count > 0);
    }

    private void LaunchDue()
    {
        if (!couldNotLaunch || !Owner.ActiveInScene)
            return;
        couldNotLaunch = false;
        for (; launched < due.Count; launched++)
            Run(TakeTurn(ShowSpeed));
    }

    private void EndTurn()
    {
        if (due.TryDequeue(out _))
            launched--;
        holdsToken = content.Active = false;
        PopupYielder.Instance?.EndingPopup();
    }
}
