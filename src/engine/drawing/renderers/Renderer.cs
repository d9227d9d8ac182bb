namespace Wallop.Engine;

/// <summary>A behaviour that draws. In the world the farthest is drawn first; under a canvas, hierarchy order decides.</summary>
public abstract class Renderer : Behaviour
{
    private protected Renderer()
    {
    }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Added to the object's z for sorting: less is nearer.</summary>
    public float Depth { get; set; }

    internal abstract void Draw(Painter painter);
}
