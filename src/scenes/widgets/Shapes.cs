namespace Wallop.Scenes;

/// <summary>The plates that panels, cards and buttons are made of. Each takes its fill from the image's colour.</summary>
internal static class Shapes
{
    public const float Outline = 5;
    public const float Lip = 10;

    public static readonly RoundedBox Flat = new(0);
    public static readonly RoundedBox Round = new(float.MaxValue);
    public static readonly RoundedBox Raised = Outlined(20, Lip);
    public static readonly RoundedBox Sunk = Outlined(20, lip: 3);

    public static RoundedBox Outlined(float radius, float lip = 0) =>
        new(radius) { Outline = Outline, OutlineColor = Palette.Ink, Lip = lip };
}
