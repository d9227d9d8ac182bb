/*
 * Load and the subclasses' Show send each outcome through Report, which raises Reported by way of
 * ServiceThread, so a caller subscribes before calling Load.
 */
namespace Wallop.Sdks;

/// <summary>What the local adverts share: loading, and reporting from the service's thread.</summary>
internal abstract class LocalAd(LocalAdNetwork network, string unit, AdSteps loadStep) : IAd
{
    public event Action<AdEvent>? Reported;

    public bool IsLoaded { get; protected set; }

    public void Load(AdRequest request)
    {
        network.Requests[unit] = request;
        IsLoaded = !Fails(loadStep);
        Report(IsLoaded ? new AdEvent(AdEvent.Kind.Loaded) : new AdEvent(AdEvent.Kind.FailedToLoad, "No advert to serve."));
    }

    public abstract void Show();

    public virtual void Destroy()
    {
        IsLoaded = false;
        Reported = null;
    }

    protected bool Fails(AdSteps step) => network.Failing.HasFlag(step);

    /// <summary>
    /// Reported is read when the callback runs, so a report that comes up after Destroy reaches
    /// nobody.
    /// </summary>
    protected void Report(AdEvent what) => ServiceThread.Run(() => Reported?.Invoke(what));
}
