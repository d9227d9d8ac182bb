namespace Wallop.Ui;

/// <summary>Makes a control answer the pointer: it swells under it, sinks when pressed and fades when disabled.</summary>
public sealed class ButtonFeel(Control control, UiObject look) : Behaviour
{
    private const float HoverScale = 1.035f;
    private const float PressedScale = 0.93f;
    private const float DisabledAlpha = 0.5f;
    private const float ScaleSpeed = 1.25f;

    private CanvasGroup fade = null!;

    /// <summary>For a button with a lip: told whether to look sunk. Without it, a press shrinks the look.</summary>
    public Action<bool>? Sink { get; init; }

    protected override void OnCreate() => fade = look.Add(new CanvasGroup());

    protected override void OnLateFrame()
    {
        float wanted = control.Pressed && Sink is null ? PressedScale : control.Hovered && control.Interactable ? HoverScale : 1;
        look.LocalScale = new Vector3(Maths.MoveTowards(look.LocalScale.X, wanted, ScaleSpeed * Time.RealDelta));
        fade.Alpha = control.Interactable ? 1 : DisabledAlpha;
        Sink?.Invoke(control.Pressed);
    }
}
