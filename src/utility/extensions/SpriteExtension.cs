namespace Extensions.Sprites;

/// <summary>A sprite's pixels.</summary>
public static class SpriteExtension
{
    /// <summary>The sprite's own texture when it shows its whole width, else a copy of the part that it shows.</summary>
    public static Texture TextureFromSprite(this Sprite sprite)
    {
        var picture = sprite.Picture ?? throw new ArgumentException("The sprite shows no picture.", nameof(sprite));
        var sheet = picture as Texture ?? Assets.Texture(picture.Name);
        if (sprite.Region is not { } region || region.Width == sheet.Width)
            return sheet;

        var part = new Texture((int)region.Width, (int)region.Height, sheet.Name);
        for (int y = 0; y < part.Height; y++)
        {
            for (int x = 0; x < part.Width; x++)
                part.SetPixel(x, y, sheet.GetPixel((int)region.X + x, (int)region.Y + y));
        }
        part.Upload();
        return part;
    }
}
