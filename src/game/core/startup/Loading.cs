namespace Wallop.Game.Core;

/// <summary>Covers the main scene's first frames, while its screens are still hiding themselves.</summary>
public sealed class Loading : Behaviour
{
    public required SceneObject black_screen;

    protected override void OnEnable()
    {
        black_screen.Active = true;
        RunAfter(0.1f, () => black_screen.Active = false);
    }
}
