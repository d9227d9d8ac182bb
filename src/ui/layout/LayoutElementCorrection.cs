/*
 * Compares its image's box with the picture's proportions at creation and on every frame, so a
 * later change of picture or box is noticed too. Without a picture it does nothing.
 */
namespace Wallop.Ui;

/// <summary>Corrects its preferred size by the proportions of its picture, when the picture would not fit.</summary>
public sealed class LayoutElementCorrection : LayoutElement
{
    private const float Tolerance = 1;

    public bool matchWidth;

    private float aspectRatio;

    private Image image => field ??= Owner.Require<Image>();

    public void GetAspectRatio()
    {
        if (image.Picture is not { } picture)
            return;
        var room = image.Box.Size;
        aspectRatio = matchWidth ? picture.Aspect : 1 / picture.Aspect;
        // With matchWidth, a picture of aspect 2 in a box of 200 by 80 would need a height of 100,
        // more than 81, so it counts as not fitting. When the picture fits, the preferred size
        // stays as it was.
        if (matchWidth && room.X / aspectRatio > room.Y + Tolerance)
            PreferredWidth = room.Y / aspectRatio;
        else if (!matchWidth && room.Y / aspectRatio > room.X + Tolerance)
            PreferredHeight = room.X / aspectRatio;
    }

    protected override void OnCreate() => GetAspectRatio();

    protected override void OnFrame() => GetAspectRatio();
}
