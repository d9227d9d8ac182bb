namespace Wallop.Sdks;

/// <summary>One advert. A full-screen one shows once, and answers every <see cref="Show"/> with a close or a failure.</summary>
public interface IAd
{
    /// <summary>Raised on any thread.</summary>
    event Action<AdEvent>? Reported;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();

    /// <summary>After this it reports nothing more.</summary>
    void Destroy();
}
