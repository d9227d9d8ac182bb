namespace PopUps;

/// <summary>A pop-up's category. Of those that stack, a later one takes the back key before an earlier one.</summary>
public enum PopUpType
{
    InGame,
    InGameNoAd,
    ScreenOverlay,
    Advert,
    Promo,
    QuitPrompt,
    NoType,
}
