namespace Wallop.Game.Progression;

/// <summary>One day's slot in the calendar.</summary>
public sealed class RewardPreviewItem : Behaviour
{
    public SceneObject? tick;

    /// <summary>Marks tomorrow's slot, in place of its number.</summary>
    public SceneObject? nextDay;

    /// <summary>Marks the first slot that is not claimed.</summary>
    public SceneObject? highlight;
    public Image? rewardItemPic;
    public Label? dayText, quantText;

    /// <summary>This slot counts down to <see cref="unlockAt"/>.</summary>
    public bool isCurDay;
    public int curDay;
    public DateTime unlockAt;

    private readonly Countdown countdown = new();
    private string lead = "";

    public void UpdateItem(
        bool _unlocked, bool _nextDay, int _day, string _quant, Picture? _pic, bool _curDay, DateTime _unlockAt)
    {
        if (tick is null || rewardItemPic is null || dayText is null || quantText is null)
        {
            EditorDebug.LogError("ERROR REWARDS NOT SET UP RIGHT!");
            return;
        }
        tick.Active = _unlocked;
        nextDay?.Active = _nextDay;
        highlight?.Active = _curDay;
        (dayText.Owner.Active, dayText.Text) = (!_nextDay, $"DAY {_day}");
        (rewardItemPic.Picture, quantText.Text) = (_pic, _quant);
        (isCurDay, curDay, unlockAt) = (_curDay && _unlockAt > Clock.Now, _day, _unlockAt);
        lead = $"DAY {curDay}\n";
    }

    protected override void OnFrame()
    {
        if (isCurDay)
            dayText?.Text = countdown.Read(lead, unlockAt);
    }
}
