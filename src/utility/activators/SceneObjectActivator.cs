namespace Wallop.Utility;

/// <summary>Lets any code open a scene object by its activator's type alone, even before the object exists.</summary>
public abstract class SceneObjectActivator<T> : Behaviour where T : SceneObjectActivator<T>
{
    private static bool activate;

    private static Signal OnOpenInvoke => field ??= new Signal();

    public static void Activate() => Activate(showNow: false);

    /// <summary>With no live activator the request waits for the next one, unless it is for now only.</summary>
    public static void Activate(bool showNow)
    {
        activate |= !showNow;
        OnOpenInvoke.Raise();
    }

    public virtual void Open() => activate = false;

    protected override void OnCreate()
    {
        OnOpenInvoke.Add(Open);
        if (activate)
            Open();
    }

    protected override void OnDestroy() => OnOpenInvoke.Remove(Open);
}
