namespace Wallop.Game.Core;

/// <summary>Marks the camera that frames the room.</summary>
public sealed class CameraResizer : Behaviour
{
    protected override void OnFirstFrame()
    {
        // The view keeps its height; the walls move to suit the screen.
    }
}
