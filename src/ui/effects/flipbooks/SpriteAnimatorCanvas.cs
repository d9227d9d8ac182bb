/*
 * Gives an Image the page that FlipBook.Advance returns each frame; frameCount holds the position
 * between calls, and without pages nothing changes.
 */
namespace Wallop.Ui;

/// <summary>A looping flip-book in the interface.</summary>
public sealed class SpriteAnimatorCanvas : Behaviour
{
    public required Image image;
    public required Picture[] sprites;
    public float fps = 30;

    private float frameCount;

    protected override void OnFrame()
    {
        if (sprites.Length > 0)
            image.Picture = FlipBook.Advance(sprites, fps, ref frameCount);
    }
}
