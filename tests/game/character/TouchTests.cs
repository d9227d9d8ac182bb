/*
 * Covers the path from a finger to the game: which events a touch raises, how a touch can be
 * dropped, how the bin reads presses, and where the room's walls stand. The event tests build a
 * bare scene in which a TouchLog beside the TouchController copies currentEvents frame by frame.
 * The bin and wall tests run the real game instead.
 */
namespace Wallop.Tests;

public class TouchTests
{
    [Theory]
    [InlineData("Room", 0.3f, "start delayed_start end")]
    [InlineData("Room", 0.1f, "start tap end")]
    [InlineData("Crate", 0.3f, "start end")]
    [InlineData("Crate", 0, "start tap end")]
    [InlineData(null, 0.3f, "start")]
    public void ATouchRaisesItsEventsOnceEach(string? under, float held, string expected)
    {
        var log = new TouchLog();
        using var game = Playthrough.Bare(() => [Surface(under), new SceneObject().With(new TouchController()).With(log)]);
        game.Down(1, 2);
        game.Wait(held);
        game.Up();
        game.Frames(3);

        Assert.Equal(expected, log.ToString());
        Assert.All(log.Events, seen => Assert.True(Vector3.Distance(seen.pos, new Vector3(1, 2, 0)) < 1e-3f));
        Assert.Equal(under, log.Events[0].obj?.Name);
    }

    [Fact]
    public void ADroppedTouchEndsWithoutATapAndStaysSilentUntilLifted()
    {
        var log = new TouchLog();
        using var game = Playthrough.Bare(() => [Surface("Room"), new SceneObject().With(new TouchController()).With(log)]);
        game.Down(0, 0);
        // Dropped while the finger is still down: the end comes now, and neither the further hold
        // nor the lift may add an event.
        TouchController.Instance.DropTouches();
        game.Wait(0.5f);
        game.Up();
        game.Frames(3);
        Assert.Equal("start end", log.ToString());
    }

    [Fact]
    public void TheBinTakesTwoPressesAndATouchOnTheRoomTucksItAway()
    {
        using var game = Fighting.Start("ANVIL");
        var weapon = game.Draw(new Vector3(-5, 2, 0));
        game.Up();
        game.Wait(0.5f);
        game.Forget();

        game.Press("Bin");
        game.Wait(0.5f);
        // The press on the bin must not also reach the room as a slap that misses.
        Assert.DoesNotContain(game.Sounds, sound => sound.Contains("Whiff"));
        game.Tap(Fighting.Dummy);
        game.Wait(0.5f);
        // The tap on the room cancelled the first press, so this one counts as the first again and
        // the weapon survives it. The next press follows with no touch between and destroys it.
        game.Press("Bin");
        game.Wait(0.5f);
        Assert.True(weapon.IsAlive());

        game.Press("Bin");
        game.Wait(0.5f);
        Assert.False(weapon.IsAlive());
        Assert.Single(game.Sounds, "Sounds/Weapons/BinDrop");
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1680)]
    public void TheWallsStandJustInsideAnyScreen(int width)
    {
        using var game = new Playthrough { Size = new(width, 720) }.AsReturningPlayer().Enter();
        var room = Reference_Points.Instance;
        var bounds = room.gamespace_bounds;
        Assert.Equal(Camera.Main.HalfWidth - 0.7f, bounds.Max.X, 0.01f);
        // The lower corner itself counts as inside and the upper one as outside; the lenient check
        // accepts the upper corner too.
        Assert.False(room.Out_Of_Bounds(bounds.Min, leniant: false));
        Assert.True(room.Out_Of_Bounds(bounds.Max, leniant: false));
        Assert.False(room.Out_Of_Bounds(bounds.Max, leniant: true));
    }

    /// <summary>
    /// Without a name there is no collider, so the touch finds nothing under it.
    /// </summary>
    private static SceneObject Surface(string? name) =>
        name is null ? new SceneObject() : new SceneObject(name).With(new BoxCollider(20, 20) { IsTrigger = true });

    private sealed class TouchLog : Behaviour
    {
        public List<TouchControllerEvent> Events { get; } = [];

        /// <summary>
        /// Drags are left out, as their number would depend on the frames a hold lasts.
        /// </summary>
        public override string ToString() =>
            string.Join(' ', Events.Select(seen => seen.t_c_event).Where(kind => kind != TCEvents.drag));

        protected override void OnFrame() => Events.AddRange(TouchController.currentEvents);
    }
}
