namespace Wallop.Ui;

/// <summary>Logs the flat collider that lies under the pointer, every frame.</summary>
public sealed class ColliderDebugger : Behaviour
{
    protected override void OnFrame()
    {
        var point = Camera.Main.ScreenToWorld(Input.PointerPosition).XY();
        if (Physics2D.Raycast(point)?.Owner is not { } hit)
            return;
        EditorDebug.Log($"Name = {hit.Name}Tag = {hit.Tag}Hit Point = {point}Object position = {hit.Position}");
        EditorDebug.Log("--------------");
    }
}
