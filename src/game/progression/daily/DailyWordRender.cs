/*
 * Draws the word of the day into a row of letter slots, either on the menu page or as a toast.
 * DailyWord redraws a view in a fixed order: Clear, one Add per letter, then TriggerFlashUp. A
 * slot's active flag doubles as its "taken" mark, so without Clear the new letters would land
 * behind the old ones.
 */
namespace Wallop.Game.Progression;

/// <summary>A view of the word of the day: the page in the menu, or the toast that flashes up in play.</summary>
public sealed class DailyWordRender : Toast
{
    private const float MissingAlpha = 0.5f;

    /// <summary>True for the toast.</summary>
    public bool animates;

    /// <summary>Whether the letter in each slot is collected.</summary>
    public required bool[] unlockedRenders;
    public Image[] pannels = [];

    /// <summary>The letter slots, in order.</summary>
    public required Image[] imageRenderers;
    public Label[] textItems = [];
    public required Label[] textTimeLeft;
    public DateTime startedAt;
    public required SceneObject tick;
    public AudioSource? audio;
    public AudioClip[] clips = [];
    public int lastRandom = -1;
    public bool completed;
    public bool inited;

    private readonly Countdown countdown = new();

    protected override string TokenName => "WRD";

    public void Clear()
    {
        tick.Active = false;
        foreach (var slot in imageRenderers)
            (slot.Owner.Active, slot.Color) = (false, Color.White);
    }

    /// <summary>Shows a letter in the first free slot, if there is one.</summary>
    public void Add(Picture _sprite, bool _found)
    {
        // Letters beyond the last slot are dropped without an error.
        int free = Array.FindIndex(imageRenderers, slot => !slot.Owner.Active);
        if (free < 0)
            return;
        var slot = imageRenderers[free];
        (slot.Owner.Active, slot.Picture, unlockedRenders[free]) = (true, _sprite, _found);
        // The toast gets its slot colours from Fade instead.
        if (!animates)
            Shade(free, 1);
    }

    public void TriggerFlashUp(bool _completed, DateTime _startedAt)
    {
        // During the tutorial the toast returns before storing the new state, so completed and
        // startedAt keep their old values.
        if (animates && !Tutorial.IsDone)
            return;
        (completed, startedAt) = (_completed, _startedAt);
        if (completed)
        {
            tick.Active = true;
            if (audio is not null && clips.Length > 0)
                audio.Play(clips[lastRandom = Rng.IndexOtherThan(lastRandom, clips.Length)]);
        }
        if (animates)
            Launch();
    }

    public IEnumerator<Wait> AnimateWords(float _showSpeed) => TakeTurn(_showSpeed);

    protected override void OnEnable()
    {
        // Opening the page calls back into DailyWord, which clears its new mark and redraws the
        // views, this one included.
        if (animates)
            base.OnEnable();
        else
            GameController.Instance.dailyWord.OpenedMenu();
    }

    protected override void OnFrame()
    {
        if (content.Active)
            WriteTimeLeft();
        base.OnFrame();
    }

    protected override void Fade(float alpha)
    {
        FadeWhite(pannels, alpha);
        // Hidden slots are shaded too, so unlockedRenders needs at least as many entries as
        // imageRenderers.
        for (int i = 0; i < imageRenderers.Length; i++)
            Shade(i, alpha);
    }

    /// <summary>
    /// At alpha 0.5 a collected letter gets 0.5 and a missing one 0.25.
    /// </summary>
    private void Shade(int slot, float alpha) =>
        imageRenderers[slot].Color = Color.White.WithAlpha(unlockedRenders[slot] ? alpha : alpha * MissingAlpha);

    private void WriteTimeLeft()
    {
        foreach (var label in textTimeLeft)
            label.Text = countdown.UntilMidnight(completed ? "NEW IN: " : "TIME LEFT: ", startedAt);
    }
}
