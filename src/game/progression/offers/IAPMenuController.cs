/*
 * Each time the shop page is enabled, it rewinds every tab's list and shows the free-gem button
 * only while today's count is above zero, then starts the sales talk. RewardVideoButton calls
 * GotNewGem once a gem video has ended, which takes one from that count and redraws the page.
 */
namespace Wallop.Game.Progression;

/// <summary>Runs the shop page: the day's free gems, and the dummy's sales talk.</summary>
public sealed class IAPMenuController : Behaviour
{
    private const float CheckInterval = 0.1f;
    private const int ChecksBetweenLines = 100;

    /// <summary>One to a tab.</summary>
    public ScrollView[] scroll_rect = [];
    public SceneObject gemFreeBtn = null!;

    public void Refresh_Menu()
    {
        foreach (var list in scroll_rect)
            list.Progress = 0;
        gemFreeBtn.Active = CrossSessionVariables.FreeGemsToday > 0;
    }

    public void GotNewGem()
    {
        CrossSessionVariables.FreeGemsToday--;
        Refresh_Menu();
    }

    protected override void OnEnable()
    {
        Refresh_Menu();
        Run(SalesTalk());
    }

    private IEnumerator<Wait> SalesTalk()
    {
        int checks = 0;
        int activeTab = -1;
        while (true)
        {
            // No tab counts as active at first, so the one open at the start is greeted at once,
            // and later each newly opened one.
            for (int i = 0; i < scroll_rect.Length; i++)
            {
                if (!scroll_rect[i].Owner.ActiveInScene || i == activeTab)
                    continue;
                Speak();
                activeTab = i;
            }
            yield return Wait.Seconds(CheckInterval);
            // Speak sets checks back to 0, so a line comes about 10 seconds (100 checks of 0.1)
            // after the last. Without a character the count stays, and every check tries again.
            if (++checks >= ChecksBetweenLines)
                Speak();
        }

        void Speak()
        {
            if (GameController.Instance.characterController is not { } character)
                return;
            character.animations.PlayConditionalAudio(DamageEffects.DamageTypes.IAPBUY, false);
            checks = 0;
        }
    }
}
