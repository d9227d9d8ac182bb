namespace Wallop.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>All that decides how a text looks. The box is what it must fit into; a side of 0 sets no limit.</summary>
internal readonly record struct TextStyle(float Size, Color Color, TextAlign Align, bool Outlined, bool Wraps, Vector2 Box);
