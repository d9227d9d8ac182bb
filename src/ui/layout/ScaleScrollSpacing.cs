namespace Wallop.Ui;

/// <summary>Spaces the row on its object more widely the wider the screen is.</summary>
public sealed class ScaleScrollSpacing : Behaviour
{
    /// <summary>The spacings at the two screen shapes of <see cref="resolutionRange"/>.</summary>
    public Vector2 scaleRange = new(-10, 20);
    public Vector2 resolutionRange = new(1.6f, 2);

    private StackLayout scrollArea => field ??= Owner.Require<StackLayout>();

    public void Refresh()
    {
        if (Owner.ActiveInScene)
            Run(Space());
    }

    protected override void OnEnable() => Refresh();

    private IEnumerator<Wait> Space()
    {
        float wideness = Maths.InverseLerp(resolutionRange.X, resolutionRange.Y, Screen.Aspect);
        scrollArea.Spacing = float.Lerp(scaleRange.X, scaleRange.Y, wideness);
        scrollArea.Arrange();
        yield return Wait.EndOfFrame;
        scrollArea.Arrange();
    }
}
