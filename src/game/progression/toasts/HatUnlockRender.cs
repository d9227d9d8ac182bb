/*
 * Shows progress on a hat's tokens through the shared toast queue: FlashUp hands its writing step
 * to Launch, and Toast calls Fade as the showing plays.
 */
namespace Wallop.Game.Progression;

/// <summary>The toast for a hat token: the hat, and how many of its tokens are in.</summary>
public sealed class HatUnlockRender : Toast
{
    public required Image pic, fillBar;
    public required Image[] toFade;
    public required Label title, remainingCount;
    public required SceneObject tick;

    protected override string TokenName => "HAT";

    public void FlashUp(Picture? _sprite, string _name, int _collectedTokens, int _requiredTokens) => Launch(() =>
    {
        (pic.Picture, title.Text) = (_sprite, _name);
        remainingCount.Text = $"{_collectedTokens} / {_requiredTokens}";
        // With nothing required the bar is full, which avoids dividing by zero; 3 of 5 fills it to
        // 0.6.
        fillBar.Fill = _requiredTokens > 0 ? (float)_collectedTokens / _requiredTokens : 1;
        tick.Active = _collectedTokens == _requiredTokens;
    });

    protected override void Fade(float alpha)
    {
        title.Alpha = remainingCount.Alpha = alpha;
        FadeWhite(toFade, alpha);
    }
}
