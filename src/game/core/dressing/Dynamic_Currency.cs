namespace Wallop.Game.Core;

/// <summary>The coin and gem counters: they roll up to a rising balance and drop to a falling one at once.</summary>
public sealed class Dynamic_Currency : Behaviour
{
    public required Label text_coin;
    public int expected_coin;
    public required Label text_gem;
    public int expected_gem;

    /// <summary>The smallest and the largest step of a frame. The smallest must be at least 1.</summary>
    public required Vector2 min_max_ud;
    public float coins_for_top_speed = 1000;
    public required Curve curve;

    protected override void OnFirstFrame()
    {
        (expected_coin, expected_gem) = (CrossSessionVariables.coins, CrossSessionVariables.gems);
        (text_coin.Text, text_gem.Text) = (expected_coin.ToString(), expected_gem.ToString());
    }

    protected override void OnFrame()
    {
        Roll(text_coin, ref expected_coin, CrossSessionVariables.coins, curve);
        Roll(text_gem, ref expected_gem, CrossSessionVariables.gems, easing: null);
    }

    private void Roll(Label label, ref int shown, int balance, Curve? easing)
    {
        if (shown == balance)
            return;
        float distance = Math.Abs((long)balance - shown) / coins_for_top_speed;
        double step = Maths.Lerp(min_max_ud.X, min_max_ud.Y, easing?.At(distance) ?? distance);
        shown = (int)Math.Min(Math.Max(shown < balance ? shown + step : shown - step, 0), balance);
        label.Text = shown.ToString();
    }
}
