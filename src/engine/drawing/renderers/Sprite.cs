namespace Wallop.Engine;

/// <summary>A picture in the world.</summary>
public sealed class Sprite(Picture? picture = null, float? width = null) : Renderer
{
    /// <summary>The scale that art is drawn at, and shown at unless a size is given.</summary>
    public const float PixelsPerUnit = 90;

    private const float Far = 1000;

    public Sprite(string path, float? width = null) : this(Assets.Picture(path), width)
    {
    }

    public Picture? Picture { get; set; } = picture;
    public Material? Material { get; set; }

    /// <summary>In world units. Left alone, the height follows the picture's shape.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The point of the picture that sits on the object, from (0, 0) at its lower left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The part of a <see cref="Texture"/> to show, in its pixels from the lower left.</summary>
    public Rect? Region { get; set; }

    public FillMode FillMode { get; set; }
    public float Fill { get; set; } = 1;

    internal override void Draw(Painter painter)
    {
        var main = Material?.GetTexture(Material.MainTexture) ?? Picture;
        var second = Material?.GetTexture(Material.SecondTexture);
        var tint = Material is null ? Color : Color * Material.Color * Blowout(Material);
        if ((main ?? second) is not { } shown || tint.A <= 0)
            return;

        var natural = Region?.Size ?? shown.Size;
        var size = Size ?? natural * (width / natural.X ?? 1 / PixelsPerUnit);
        var area = new Rect(-Pivot * size, size);
        bool masked = Material is not null && Material.GetInt(Material.Masked) != 0;
        if (masked)
            PushMask(painter, Material!.MaskHeight);

        if (main is Texture texture && Region is { } region)
            texture.Draw(painter, area, tint, region);
        else
            main?.Draw(painter, area, tint, FillMode, Fill);
        second?.Draw(painter, area, tint);

        if (masked)
            painter.PopClip();
    }

    private static Color Blowout(Material material)
    {
        float level = material.GetFloat(Material.Blowout, 1);
        return new Color(level, level, level);
    }

    private static void PushMask(Painter painter, float height)
    {
        var pose = painter.Pose;
        painter.Pose = Matrix3x2.Identity;
        painter.PushClip(new Rect(-Far, height, 2 * Far, Far));
        painter.Pose = pose;
    }
}
