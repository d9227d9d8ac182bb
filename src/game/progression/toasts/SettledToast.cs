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
        List<OwedRecords.Settled> lines = [.. settled];
        if (lines.Count > 0)
            Run(TellOnceScreensClose(lines));
    }

    /// <summary>
    /// A screen that came back owed, a chest or a knock-out, has its title where the toast slides in; the lines wait for it
    /// to close. An owed chest counts from the launch, before its screen is up.
    /// </summary>
    private IEnumerator<Wait> TellOnceScreensClose(List<OwedRecords.Settled> lines)
    {
        var game = GameController.Instance;
        yield return Wait.Until(() =>
            CrossSessionVariables.queuedChests <= 0 && !game.dailyRewards.rewardcont.Owner.Active && !game.level_up_object.Active);
        foreach (var each in lines)
            Launch(() => (pic.Picture, words.Text) = (Assets.Find<Picture>(each.Picture), each.Line));
    }

    protected override void Fade(float alpha)
    {
        title.Alpha = words.Alpha = alpha;
        FadeWhite(toFade, alpha);
    }
}
