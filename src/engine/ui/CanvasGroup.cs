namespace Wallop.Engine;

/// <summary>Fades, disables or lets touches through everything on and under its object.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksTouches { get; set; } = true;
}
