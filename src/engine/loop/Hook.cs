namespace Wallop.Engine;

/// <summary>The hooks of a <see cref="Behaviour"/>, each named as its method is, less the "On".</summary>
[Flags]
internal enum Hook
{
    Create = 1 << 0,
    Enable = 1 << 1,
    FirstFrame = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Pause = 1 << 8,
    Focus = 1 << 9,
    Quit = 1 << 10,
    ContactBegin = 1 << 11,
    ContactStay = 1 << 12,
    ContactEnd = 1 << 13,
    OverlapBegin = 1 << 14,
    OverlapStay = 1 << 15,
    OverlapEnd = 1 << 16,
    ContactBegin2D = 1 << 17,
    ContactStay2D = 1 << 18,
    ContactEnd2D = 1 << 19,
    OverlapBegin2D = 1 << 20,
    OverlapStay2D = 1 << 21,
    OverlapEnd2D = 1 << 22,
}
