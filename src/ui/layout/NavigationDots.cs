namespace Wallop.Ui;

/// <summary>One dot of a carousel's page indicator.</summary>
public sealed class NavigationDots : Behaviour
{
    /// <summary>The filled centre, shown on the current page's dot.</summary>
    public required SceneObject innerDot;
    public float activeStartSize = 60;
    public float inactiveStartSize = 50;

    private UiObject? rectTransform;
    private Vector2 startSize;

    public float startWidth { get; private set; }

    public void ChangeSize(bool active)
    {
        startSize.Y = active ? activeStartSize : inactiveStartSize;
        rectTransform?.Size = startSize;
    }

    /// <summary>Makes the dot and its centre smaller by this factor, for a row that would not hold them all.</summary>
    public void Shrink(float factor)
    {
        (activeStartSize, inactiveStartSize) = (activeStartSize * factor, inactiveStartSize * factor);
        startSize *= factor;
        startWidth = startSize.X;
        if (innerDot is UiObject centre)
            centre.Size *= factor;
        rectTransform?.Size = startSize;
    }

    protected override void OnCreate()
    {
        rectTransform = Owner as UiObject;
        startSize = rectTransform?.Size ?? new Vector2(50, 100);
        startWidth = startSize.X;
    }
}
