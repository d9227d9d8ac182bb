namespace Wallop.Sdks;

/// <summary>Something that happened to an advert. <paramref name="Detail"/> is a failure's message, or a reward's type.</summary>
public readonly record struct AdEvent(AdEvent.Kind What, string Detail = "", int Amount = 0)
{
    public enum Kind
    {
        Loaded,
        FailedToLoad,
        Opened,
        FailedToShow,
        EarnedReward,
        Closed,
    }
}
