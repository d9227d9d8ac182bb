namespace Wallop.Game.Progression;

/// <summary>The toast at a launch that settled a screen cut short: what it paid, or gave back. One line a showing.</summary>
public sealed class SettledToast : Toast
{
    public required Image pic;
    public required Image[] toFade;
    public required Label title, words;

    protected override string TokenName => "SETTLED";

    /// <summary>Shows each line that a launch settled, in turn.</summary>
    public void Tell(IEnumerable<OwedRecords.Settled> settled)
    {
        foreach (var each in settled)
            Launch(() => (pic.Picture, words.Text) = (Assets.Find<Picture>(each.Picture), each.Line));
    }

    protected override void Fade(float alpha)
    {
        title.Alpha = words.Alpha = alpha;
        FadeWhite(toFade, alpha);
    }
}
