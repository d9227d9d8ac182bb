namespace Wallop.Sdks;

/// <summary>A loaded advert of the second network.</summary>
public interface IZoneAd
{
    string Zone { get; }

    /// <summary>It was shown or discarded, or has grown too old.</summary>
    bool Expired { get; }
}
