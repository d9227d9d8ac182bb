/*
 * Respawns the dummy until a van leaving left, a van leaving right and a drone have each been seen
 * bringing it, with the set of sightings ending the loop early and 40 tries as its limit.
 */
using static Wallop.Tests.EventStage;

namespace Wallop.Tests;

public sealed class ArrivalTests
{
    [Fact]
    public void EachVehicleCoversTheSpotWhereTheDummyAppearsAndThenLeaves()
    {
        using var game = WithADummy();
        var seen = new HashSet<string>();
        for (int arrival = 0; arrival < 40 && seen.Count < 3; arrival++)
        {
            Controller.RespawnCharacter();
            game.Frames(1);
            game.Until(() => Controller.characterController is not null);
            var (van, drone) = (Controller.ambulance.content, Controller.droneRevive.droneObj);
            if (van.Active)
            {
                // The dummy has only just come into being, so the van must still stand over the
                // middle; 0.8 seconds later its side shows which way it drove.
                Assert.Equal(0, van.Position.X, 0.05f);
                game.Wait(0.8f);
                Assert.Equal(Controller.ambulance.Owner.LocalScale.X, MathF.Sign(van.Position.X));
                seen.Add(van.Position.X > 0 ? "leaving right" : "leaving left");
            }
            else if (drone.Active)
            {
                var rim = drone.Tree().Single(part => part.Name == "Rim").Position;
                Assert.Equal(0, rim.X, 0.05f);
                Assert.Equal(Controller.reference_points.gamespace_floor.Bounds.Max.Y, rim.Y, 0.25f);
                seen.Add("drone");
            }
            // By now the vehicle must be gone, or the next round could mistake it for the new
            // arrival.
            game.Wait(2.1f);
            Assert.False(van.Active || drone.Active);
        }
        Assert.Equal(3, seen.Count);
    }
}
