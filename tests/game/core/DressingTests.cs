/*
 * Checks that an object with both HideIfPotato and HideIfWebGL can be switched back on with 1101
 * MB of memory, but not with 1100.
 */
namespace Wallop.Tests;

public sealed class DressingTests
{
    [Theory]
    [InlineData(1100, false)]
    [InlineData(1101, true)]
    public void OptionalDressingStaysOnlyWithMemoryToSpare(int memoryMb, bool stays)
    {
        using var game = Playthrough.Bare();
        game.MemoryMb = memoryMb;
        var dressing = Stage.Add(new SceneObject().With(new HideIfPotato()).With(new HideIfWebGL()));
        game.Frames(1);
        dressing.Active = true;
        Assert.Equal(stays, dressing.Active);
    }
}
