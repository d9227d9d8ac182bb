namespace Wallop.Ui;

/// <summary>Sweeps a shine across an element, again and again.</summary>
public sealed class FlashingLine : Behaviour
{
    // In widths and heights of the element. The bar starts and ends outside it, which makes the pause between sweeps.
    private const float Start = -0.5f;
    private const float Travel = 2;
    private const float Width = 0.3f;
    private const float Overhang = 0.2f;

    public required UiObject _flashBar;
    public float speed = 1.5f;

    protected override void OnEnable()
    {
        StopRoutines();
        Run(Sweep());
    }

    private IEnumerator<Wait> Sweep()
    {
        for (float travelled = 0; ; travelled = Maths.Repeat(travelled + Time.Delta * speed, Travel))
        {
            _flashBar.AnchorMin = new Vector2(Start + travelled, -Overhang);
            _flashBar.AnchorMax = new Vector2(Start + travelled + Width, 1 + Overhang);
            yield return Wait.EndOfFrame;
        }
    }
}
