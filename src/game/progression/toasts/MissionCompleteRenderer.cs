/*
 * Queues a finished mission's name and pay as a toast; Toast decides when it plays and drives its
 * opacity through Fade.
 */
namespace Wallop.Game.Progression;

/// <summary>The toast for a finished mission: its title struck out, and its pay.</summary>
public sealed class MissionCompleteRenderer : Toast
{
    public required Image pic;
    public required Image[] toFade;
    public required Label title, rewardText;
    public SceneObject? tick;

    protected override string TokenName => "Mish";

    /// <summary>
    /// Launch may run this write twice, at once and again on its turn, so it only assigns.
    /// </summary>
    public void FlashUp(Picture _rewardPic, string _rewardText, string _name) =>
        Launch(() => (pic.Picture, title.Text, rewardText.Text) = (_rewardPic, $" <s> {_name} </s> ", $"+ {_rewardText}"));

    protected override void Fade(float alpha)
    {
        title.Alpha = rewardText.Alpha = alpha;
        FadeWhite(toFade, alpha);
    }
}
