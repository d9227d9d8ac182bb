namespace Wallop.Ui;

/// <summary>Marks a point of the world with a cross, seen while <see cref="DebugLines.Shown"/> is on.</summary>
public static class Debug_X
{
    public static void Show(Vector3 _pos, Color _col)
    {
        DebugLines.Add(_pos + new Vector3(1, 1, 0), _pos - new Vector3(1, 1, 0), _col);
        DebugLines.Add(_pos + new Vector3(1, -1, 0), _pos + new Vector3(-1, 1, 0), _col);
    }
}
