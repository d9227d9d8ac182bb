namespace Wallop.Game.Core;

/// <summary>Stretches a backdrop of unit size over the camera's view.</summary>
public sealed class Background_Scaler : Behaviour
{
    public required Camera cam;

    protected override void OnFirstFrame() => Owner.LocalScale = new Vector3(2 * cam.HalfWidth, 2 * cam.Size, 0.1f);
}
