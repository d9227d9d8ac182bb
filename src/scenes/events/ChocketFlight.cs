/*
 * Builds the rocket-riding hen that crosses the room from left to right and drops eggs. Build
 * places the mover at the left end, lays a row of waypoints along a wave for it to follow, and
 * gives both to an EventObjectChocket. The eggs are made last, as each holds a reference to that
 * object and is in turn added to its list.
 */
using static Wallop.Scenes.Puppet;

namespace Wallop.Scenes;

/// <summary>The chicken on its rocket, its wavy path and its eggs.</summary>
internal static class ChocketFlight
{
    private const int EggCount = 8;
    private const int Legs = 36;
    private const float Altitude = 2.15f;
    private const float Swoop = 0.3f;
    private const float Wavelength = 7;

    public static EventObjectChocket Build(SceneObject parent)
    {
        float end = ScreenEdge + 3.4f;
        // Both ends of the path lie 3.4 beyond the screen's edge. The bound given to Offstage is
        // 0.4 short of them, so the rider starts and finishes outside it.
        var rider = Rider().Passing("RocketLoop", end);
        var mover = parent.AddChild(new SceneObject("Chocket").At(-end, Altitude).Holding(rider))
            .With(new Offstage(rider, new Vector2(end - 0.4f)));
        // 36 legs need 37 points, from -end to end. The cast matters, as whole-number division
        // would give 0 for each point but the last. The query adds a waypoint to the parent
        // whenever it is run, so it is spread into targetPoints once and not used again.
        var path = Enumerable.Range(0, Legs + 1).Select(i => parent.AddChild(Waypoint(float.Lerp(-end, end, (float)i / Legs))));

        // An egg's push and hit text come from here: low in the middle of the room.
        var root = parent.AddChild(new SceneObject("Chocket flight").At(0, Room.FloorY + 1));
        var chocket = root.Add(new EventObjectChocket
        {
            targetPoints = [.. path],
            mover = mover,
            speed = 3.4f,
            eggDropRate = 0.45f,
            spawnAudio = root.Add(new AudioSource(Sound("ChickenSquawk"))),
        });
        // The eggs are made in advance and start hidden.
        for (int i = 0; i < EggCount; i++)
            chocket.eggs.Add(root.AddChild(Egg(chocket)).Require<ChocketEgg>());
        return chocket;
    }

    /// <summary>
    /// The quarter added to the wave makes the tilt strongest where the path crosses its middle
    /// height, and level at its crests and dips.
    /// </summary>
    private static SceneObject Waypoint(float x) =>
        new SceneObject("Waypoint").At(x, Altitude + Swoop * Wave(x / Wavelength)).Turned(14 * Wave(x / Wavelength + 0.25f));

    /// <summary>
    /// The flame gets thinner as it gets longer: at 1.2 in length it is 0.88 in height. The wing
    /// hangs from the hen, so its flapping adds to her bobbing and swinging.
    /// </summary>
    private static SceneObject Rider() =>
        new SceneObject("Rider").Scaled(0.78f, 0.78f).Casting(3.4f).Holding(
            Part("Chocket/Rocket", 0, 0),
            Part("Chocket/Flame", -142, 0, layer: -1)
                .With(Motions.Playing(0.11f, loops: true, (flame, t) => flame.Scaled(1 + 0.2f * Wave(t), 1 - 0.12f * Wave(t)))),
            Stream(16, Dust(0.7f) with { Direction = 180, Spread = 25, Life = (0.45f, 0.6f) }, depth: 0.1f).At(-2.6f, 0),
            Part("Chocket/Hen", -18, 92, layer: 1).Bobbing(0.05f, 0.225f).Swinging(5, 0.45f).Holding(
                Part("Chocket/Wing", 12, -22, layer: 2).Turned(-20).Swinging(32, 0.18f)));

    private static SceneObject Egg(EventObjectChocket chocket)
    {
        // The splat never shows its last frame, and lingers on the fried egg.
        Picture[] frames = [.. Assets.Pictures("Events/Chocket/Egg_"), .. Enumerable.Repeat(Art("Chocket/Egg_4"), 7)];
        return new SceneObject("Egg", Layers.Projectiles).Hidden()
            .With(new Sprite(frames[0]) { Depth = 0.2f }, out var look)
            .With(new Body { Mass = 0.05f, FreezeRotation = true })
            .With(new SphereCollider(0.3f) { Friction = 1 })
            .With(new AudioSource(Sound("EggSplat")) { PitchSpread = 0.12f }, out var splat)
            .Sounding(Assets.Sounds("Sounds/Events/ChickenCluck_"))
            .With(new ChocketEgg
            {
                chocket = chocket,
                srpiteRenderer = look,
                splatSfx = splat,
                sprites = frames,
                animSpeed = 0.6f,
            });
    }
}
