/*
 * Shows the page that FlipBook.Advance picks each frame, with _frameCount carrying the fractional
 * position between frames; an empty array leaves the picture alone.
 */
namespace Wallop.Ui;

/// <summary>A looping flip-book in the world.</summary>
public sealed class SpriteAnimation : Behaviour
{
    public required Sprite _image;
    public required Picture[] _sprites;
    public float _fps = 30;

    private float _frameCount;

    protected override void OnFrame()
    {
        if (_sprites.Length > 0)
            _image.Picture = FlipBook.Advance(_sprites, _fps, ref _frameCount);
    }
}
