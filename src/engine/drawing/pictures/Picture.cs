namespace Wallop.Engine;

/// <summary>Something a <see cref="Sprite"/> or an <see cref="Image"/> can show.</summary>
public abstract class Picture(string name)
{
    public string Name => name;

    /// <summary>The natural size, in pixels.</summary>
    public abstract Vector2 Size { get; }

    public float Aspect => Size.X / Size.Y;

    public override string ToString() => name;

    /// <summary>Does the slow part of a first use now. Any thread may call it.</summary>
    internal virtual void Prepare()
    {
    }

    internal abstract void Draw(Painter painter, Rect area, Color tint);

    /// <summary>Frees the pixels last used before that frame (<see cref="RasterSweeper.Drawn"/>). False once none are left.</summary>
    internal virtual bool FreeUnused(long before) => false;

    /// <summary>The bytes of the pixels it holds, and the frame they were last drawn in.</summary>
    internal virtual long HeldBytes => 0;
    internal virtual long LastDrawn => 0;

    internal virtual void Draw(Painter painter, Rect area, Color tint, FillMode mode, float amount)
    {
        if (amount <= 0)
            return;
        bool partial = amount < 1;
        var share = mode == FillMode.Upward ? new Vector2(1, amount) : new Vector2(amount, 1);
        if (partial)
            painter.PushClip(new Rect(area.Min, area.Size * share));
        Draw(painter, area, tint);
        if (partial)
            painter.PopClip();
    }
}
