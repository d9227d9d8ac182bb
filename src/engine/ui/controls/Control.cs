namespace Wallop.Engine;

/// <summary>
/// Takes the touches on its <see cref="UiObject"/>, one control to an object. Nothing else in the interface stops a touch.
/// </summary>
public abstract class Control : Behaviour
{
    private static readonly Vector2[] Probes =
        [new(0.5f, 0.5f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.5f, 0.85f), new(0.5f, 0.15f)];

    public bool Interactable { get; set; } = true;
    public bool Pressed { get; private set; }
    public bool Hovered { get; internal set; }
    public UiObject Box => (UiObject)Owner;

    /// <summary>The words on it.</summary>
    public string Caption =>
        string.Join(' ', Owner.GetAllInTree<Label>().Where(label => label.IsShown)
            .Select(label => label.PlainText.Replace('\n', ' ')));

    /// <summary>A screen position at which a touch would land on it; null when it is hidden, covered or disabled.</summary>
    public Vector2? ReachablePoint
    {
        get
        {
            for (int i = 0; i < Probes.Length && Answers && UiPointer.Enabled; i++)
            {
                var point = Box.ScreenPointAt(Probes[i]);
                if (UiPointer.ControlAt(point) == this)
                    return point;
            }
            return null;
        }
    }

    /// <summary>True when a drag that starts here is not given up to a scroll view above.</summary>
    internal virtual bool KeepsDrags => false;

    private bool Answers
    {
        get
        {
            for (var node = Owner; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>()?.Interactable == false)
                    return false;
            }
            return IsRunning && Interactable;
        }
    }

    internal void Press(Vector2 point)
    {
        Pressed = Answers;
        if (Pressed)
            OnPress(point);
    }

    internal void Drag(Vector2 point)
    {
        if (Pressed && Answers)
            OnDrag(point);
    }

    internal void Release(bool inside)
    {
        bool counts = Pressed && Answers;
        Pressed = false;
        if (counts)
            OnRelease(inside);
    }

    internal void Cancel()
    {
        if (Pressed)
            OnCancel();
        Pressed = false;
    }

    protected override void OnDisable() => Pressed = Hovered = false;

    private protected virtual void OnPress(Vector2 point) { }

    private protected virtual void OnDrag(Vector2 point) { }

    private protected virtual void OnRelease(bool inside) { }

    private protected virtual void OnCancel() { }
}
