namespace Wallop.Ui;

/// <summary>Shows how much of a list is in view and where, and hides its track when all of it is.</summary>
public sealed class ScrollThumb(ScrollView list, UiObject thumb, Axis axis) : Behaviour
{
    protected override void OnLateFrame()
    {
        Owner.Require<CanvasGroup>().Alpha = list.CanScroll ? 1 : 0;
        float length = list.VisibleShare;
        float start = (1 - length) * (axis == Axis.Horizontal ? list.Progress : 1 - list.Progress);
        thumb.AnchorMin = thumb.AnchorMin.WithElement((int)axis, start);
        thumb.AnchorMax = thumb.AnchorMax.WithElement((int)axis, start + length);
    }
}
