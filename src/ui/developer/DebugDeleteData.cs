namespace Wallop.Ui;

/// <summary>A place for a scene to bind a wipe of the save.</summary>
public sealed class DebugDeleteData : Behaviour
{
    public void ClearData(bool _lr)
    {
        // Does nothing: only the developer band deletes the save.
    }
}
