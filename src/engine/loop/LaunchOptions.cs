namespace Wallop.Engine;

/// <summary>What a host decides before the game starts.</summary>
public sealed record LaunchOptions(string DataFolder, IDesktop Desktop)
{
    /// <summary>Width over height. It is fixed for the launch; the window is letterboxed to it.</summary>
    public float Aspect { get; init; } = 16f / 9;

    public int Seed { get; init; } = Environment.TickCount;
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>What a test puts in the way of the save and the folder's lock; the shipped game has none.</summary>
    internal StorageFaults? Faults { get; init; }
}
