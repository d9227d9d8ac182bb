namespace Wallop.Engine;

/// <summary>The size that its object asks a <see cref="StackLayout"/> for. A side left null is the stack's to decide.</summary>
public class LayoutElement : Behaviour
{
    public float? PreferredWidth { get; set; }
    public float? PreferredHeight { get; set; }
}
