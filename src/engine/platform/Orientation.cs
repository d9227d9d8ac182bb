namespace Wallop.Engine;

/// <summary>Which way up the screen is held; combined, the ways it may turn.</summary>
[Flags]
public enum Orientation
{
    Portrait = 1 << 0,
    PortraitUpsideDown = 1 << 1,
    LandscapeLeft = 1 << 2,
    LandscapeRight = 1 << 3,
}
