namespace Wallop.Engine;

/// <summary>Clicked when a touch both begins and ends on it.</summary>
public sealed class Button : Control
{
    public Button()
    {
    }

    public Button(Action onClick) => Clicked.Bind(onClick);

    public Signal Clicked { get; } = new();

    /// <summary>The picture that stands for the button, for code that recolours it.</summary>
    public Image? Face { get; set; }

    private protected override void OnRelease(bool inside)
    {
        if (inside)
            Clicked.Raise();
    }
}
