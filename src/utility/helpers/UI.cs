namespace QuorUtils;

/// <summary>The geometry of interface elements.</summary>
public static class UI
{
    /// <summary>How far, from 0 to 1, a view must be scrolled for the item to be in its middle.</summary>
    public static float ScrollRect_GetVerticalNormalizedCentre(UiObject? item, ScrollView scrollView) =>
        NormalizedCentre(item, scrollView, Axis.Vertical);

    /// <inheritdoc cref="ScrollRect_GetVerticalNormalizedCentre"/>
    public static float ScrollRect_GetHorizontalNormalizedCentre(UiObject? item, ScrollView scrollView) =>
        NormalizedCentre(item, scrollView, Axis.Horizontal);

    /// <summary>Anchors each element at its corners, to stretch with its parent. It stops at one without a parent.</summary>
    public static void AnchorsToCorners(params UiObject?[] elements)
    {
        foreach (var element in elements)
        {
            if (!element.IsAlive() || element.Parent is not UiObject parent)
                return;
            var offsetMin = element.AnchoredPosition - element.SizeDelta * element.Pivot;
            var min = element.AnchorMin + offsetMin / parent.Size;
            var max = element.AnchorMax + (offsetMin + element.SizeDelta) / parent.Size;

            // A parent without an area has no fractions to anchor at.
            if (float.IsFinite((min + max).Length()))
                element.Spanning(min.X, min.Y, max.X, max.Y);
        }
    }

    public static void AnchorsToCornersAllChildren(UiObject element)
    {
        if (!element.ActiveInScene)
            return;
        AnchorsToCorners(element);
        foreach (var child in element.Children.OfType<UiObject>())
            AnchorsToCornersAllChildren(child);
    }

    public static Rect GetScreenCoordinates(UiObject element)
    {
        var corner = element.ScreenPointAt(Anchor.BottomLeft);
        return new Rect(corner, element.ScreenPointAt(Anchor.TopRight) - corner);
    }

    /// <summary>The outermost canvas at or above an object.</summary>
    public static UiObject? GetCanvasRectTransform(SceneObject transform)
    {
        var outer = transform.Parent is { } parent ? GetCanvasRectTransform(parent) : null;
        return outer ?? transform.Get<Canvas>()?.Owner as UiObject;
    }

    private static float NormalizedCentre(UiObject? item, ScrollView scrollView, Axis axis)
    {
        if (!item.IsAlive())
            return Refuse(axis, "null");

        int along = (int)axis;
        float offset = 0;
        var element = item;
        do
        {
            // From the pivot back to the edge that the list starts at: the top, or the left.
            float toStart = axis == Axis.Vertical ? 1 - element.Pivot.Y : element.Pivot.X;
            offset += MathF.Abs(element.AnchoredPosition[along]) - element.Size[along] * toStart;
            if (element.Parent is not UiObject parent)
                return Refuse(axis, "outside of scrollview");
            element = parent;
        }
        while (element != scrollView.Content);

        float halfView = scrollView.Box.Size[along] / 2;
        return Maths.InverseLerp(halfView, scrollView.Content.Size[along] - halfView, offset + item.Size[along] / 2);
    }

    private static float Refuse(Axis axis, string why)
    {
        EditorDebug.LogError($"GetNormalized{axis}Position:/ Item passed was {why}");
        return 0;
    }
}
