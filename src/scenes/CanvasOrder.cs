namespace Wallop.Scenes;

/// <summary>The layers of the interface, from back to front.</summary>
internal static class CanvasOrder
{
    public const int Hud = 0;
    public const int Menu = 10;
    public const int Counters = 20;
    public const int Screens = 30;
    public const int Toasts = 40;
    public const int Tutorial = 50;
    public const int Banner = 60;
    public const int PopUps = 70;
    public const int Adverts = 80;
    public const int Cover = 100;
}
