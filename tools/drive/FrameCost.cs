namespace Wallop.Drive;

/// <summary>What one frame took. The update includes the physics; the drawing includes showing the picture.</summary>
public readonly record struct FrameCost(TimeSpan Update, TimeSpan Physics, TimeSpan Draw, long Bytes);
