/*
 * Builds the six visitors under one root and lists them, each with its id, in an EventController
 * on that root, which the game then holds.
 */
namespace Wallop.Scenes;

/// <summary>The scheduler and the six things that burst into the room.</summary>
internal static class WorldEvents
{
    public static void Build(MainScene scene)
    {
        var root = scene.Add(new SceneObject("World events").At(0, 0, Puppet.Depth));
        // Read once, here, so the game's camera shake has to be set before Build runs. Only the
        // ambulance and the dino receive it.
        var shake = scene.Game.camera_shake;
        scene.Game.eventController = root.Add(new EventController
        {
            events =
            [
                new() { _id = EventObjectAmbulance.Id, _script = Crossings.Ambulance(root, shake) },
                new() { _id = EventObjectCows.Id, _script = Crossings.Bulls(root) },
                new() { _id = EventObjectDeer.Id, _script = Crossings.Reindeer(root) },
                new() { _id = EventObjectChocket.Id, _script = ChocketFlight.Build(root) },
                new() { _id = EventObjectDino.Id, _script = DinoStomp.Build(root, shake) },
                new() { _id = DragonEvent.Id, _script = DragonVisit.Build(root) },
            ],
        });
    }
}
