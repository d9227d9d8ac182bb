namespace Wallop.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Ended,
}

/// <summary>The left mouse button or the first finger on the screen.</summary>
public readonly record struct Touch(Vector2 Position, TouchPhase Phase, int FingerId = 0);
