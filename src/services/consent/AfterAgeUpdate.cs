namespace Wallop.Services;

/// <summary>What should follow once the player has given an age.</summary>
public enum AfterAgeUpdate
{
    UnderAgeCreateAds,
    ShowConsentForm,
    OtherCreateAds,
    ElseContinue,
}
