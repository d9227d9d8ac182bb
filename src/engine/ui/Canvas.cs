namespace Wallop.Engine;

/// <summary>
/// The root of a tree of interface, drawn over the world and over canvases of a lower order. Canvases do not nest.
/// </summary>
public sealed class Canvas(int order = 0) : Behaviour
{
    public int Order => order;

    /// <summary>From back to front.</summary>
    internal static List<Canvas> Shown => field ??= [];

    /// <summary>A canvas that covers the screen.</summary>
    public static UiObject Create(string name, int order = 0) => new UiObject(name).Filling().With(new Canvas(order));

    protected override void OnEnable() => Shown.Insert(Shown.FindLastIndex(other => other.Order <= order) + 1, this);

    protected override void OnDisable() => Shown.Remove(this);
}
