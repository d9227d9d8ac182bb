namespace Wallop.Tests;

/// <summary>
/// The frames as the executable runs them on a disk slower than a frame: a screen that pays every frame has its pictures held
/// back while its writes merge, and the game is killed at each of those frames in turn.
/// </summary>
public sealed class KilledWhilePicturesAreHeldTests
{
    [Fact]
    public void AKillWhilePicturesAreHeldBackLeavesWhatTheLastShownPictureShowed()
    {
        int framesHeld = 0;
        for (int killedAt = 1; killedAt <= 3 * GameLoop.MostFramesHeldBack; killedAt++)
        {
            // Writes begin only when a frame waits for one, so that every picture between two waits is held back for certain;
            // the frame waits as long as the write takes, however busy the machine.
            using var game = new Playthrough
            {
                Scene = () => [],
                Faults = new() { WritesBeginOnlyWhenAwaited = true, FrameWait = TimeSpan.FromMinutes(5) },
            }.Launch();
            int shown = 0;
            for (int frame = 1; frame <= killedAt; frame++)
            {
                Prefs.SetInt("paid", frame);
                Prefs.Flush();
                game.Loop.RunFrame(Time.Step);
                if (game.Loop.PictureReady())
                    shown = frame;
            }
            framesHeld += killedAt - shown;
            game.Abandon();

            game.Launch();
            Assert.True(shown == Prefs.GetInt("paid"),
                $"Killed at frame {killedAt}: the last picture shown paid {shown}, the save holds {Prefs.GetInt("paid")}.");
            Assert.Empty(Prefs.TakeNotices());
        }
        Assert.True(framesHeld > 0, "No picture was held back.");
    }
}
