namespace Wallop.Drive;

/// <summary>What a test puts in the way of the data folder at the moment no outside fault can be timed to: mid-call.</summary>
public static class FolderFaults
{
    /// <summary>Tells the action each free name the folder is about to move an entry aside to, just before the move.</summary>
    public static void OnMovingAside(DataFolder folder, Action<string> look) => folder.MovingAside = look;
}
