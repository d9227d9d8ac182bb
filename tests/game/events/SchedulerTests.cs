/*
 * Checks when the scheduler starts an event, which row it draws, and that a knock-out during an
 * event leaves the scheduler usable. The tests read and write the scheduler's countdown and active
 * event directly, through the shared stage helpers.
 */
using static Wallop.Tests.EventStage;

namespace Wallop.Tests;

public sealed class SchedulerTests
{
    [Fact]
    public void TheFirstEventComesAfterNinetySecondsOfPlayAndTheMenuDoesNotCount()
    {
        using var game = new Playthrough().AsReturningPlayer().Enter();
        game.Wait(10);
        Assert.True(Controller.toggle_menu.Activate_Menu(0, default));
        game.Wait(20);
        game.LeaveMenu();

        // Ten of the ninety seconds passed before the menu opened and its twenty do not count, so
        // about 80 remain.
        Assert.InRange(game.Until(() => Scheduler.activeEvent is not null, 100), 79.8f, 80.2f);
        game.SeeItOut();
        Assert.Equal(90, Scheduler.eventCountdown);
    }

    [Fact]
    public void NothingIsCountedDuringTheTutorial()
    {
        using var game = new Playthrough().PastTheAgeGate().Enter();
        game.Wait(5);
        Assert.Equal(90, Scheduler.eventCountdown);
    }

    [Fact]
    public void RowsAreDrawnByTheirCatalogueWeights()
    {
        using var game = WithADummy();
        Assert.All(Scheduler.events, row => Assert.True(row.spawnRatio > 0, row._id));
        EventHolder Row(string id) => new() { _id = id, _script = new EventObject() };
        // The middle row has an id without a catalogue weight, so its share is 0 / total and it
        // must not be drawn once in 2000 tries.
        Scheduler.events = [Row("REINDEER"), Row("NOT IN THE CATALOGUE"), Row("BULLS")];
        Scheduler.Init();

        var drawn = Enumerable.Range(0, 2000).Select(_ =>
        {
            (Scheduler.eventCountdown, Scheduler.activeEvent) = (0, null);
            // A draw needs a spent countdown and no active event, hence the reset of both before
            // each call.
            Scheduler.UpdateEvents(true);
            return Scheduler.activeEvent;
        }).ToList();

        float total = Scheduler.events.Sum(row => row.spawnRatio);
        Assert.DoesNotContain(Scheduler.events[1].script, drawn);
        Assert.All(Scheduler.events, row => Assert.Equal(row.spawnRatio / total, drawn.Count(row.script.Equals) / 2000f, 0.04f));
    }

    [Theory]
    [InlineData("AMBULANCE", true)]
    [InlineData("BULLS", true)]
    [InlineData("REINDEER", true)]
    [InlineData("CHOCKET", false)]
    [InlineData("DINOSTOMP", false)]
    [InlineData("DRAGON", false)]
    public void AKnockOutInTheMiddleLeavesNothingStuck(string id, bool stopsAtOnce)
    {
        using var game = WithADummy();
        // Exp starts just short of the level-up, so that the event's own damage brings it on in
        // mid-event.
        CrossSessionVariables.Add_Exp(99.5f);
        game.Bring(id);

        game.Until(() => Controller.level_up_object.Active);
        // Crossings end with the knock-out, while the others play on behind the level-up screen,
        // so the 12 seconds below let those finish.
        Assert.Equal(stopsAtOnce, Scheduler.activeEvent is null);
        game.Wait(12);
        Assert.Empty(InView());
        Assert.False(AnyLoopSounds());

        Controller.level_up_object.Active = false;
        game.SeeItOut();
        // The second run must hit something, so it has to wait for a new dummy.
        game.Until(() => Controller.characterController is not null);
        game.Wait(2.5f);
        game.Bring(id);
        Assert.NotEmpty(game.Hits());
    }
}
