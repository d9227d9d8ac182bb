/*
 * Builds the stomping leg and returns the EventObjectDino that runs it. The leg, the sole with its
 * two dust bursts and the trigger zone hang from one root, so they travel together when the root
 * moves. Descent supplies the curve of that movement, following Loom until DropsAt and then
 * accelerating to the floor.
 */
using static Wallop.Scenes.Puppet;

namespace Wallop.Scenes;

/// <summary>The dino's foot.</summary>
internal static class DinoStomp
{
    // The event places itself far to the left; from this far over, the foot lands on or beside the room's centre.
    private const float FootOffset = 9.2f;
    /// <summary>
    /// Serves as the root's first height, the start of the descent and, less 0.01, the Offstage
    /// limit, so the waiting leg already lies just past that limit.
    /// </summary>
    private const float Raised = 5.8f;
    private const float DropsAt = 0.84f;

    /// <summary>
    /// Sinks to 0.34 of the way, then rises to 0.26 as the wind-up. At t = 0.92 the drop is half
    /// through, which squares to 0.25, so Descent gives 0.26 + 0.74 * 0.25 = 0.445.
    /// </summary>
    private static readonly Curve Loom = Curve.Smooth((0, 0), (0.55f, 0.34f), (DropsAt, 0.26f));

    public static EventObjectDino Build(SceneObject parent, Vibration cameraShake)
    {
        var leg = new SceneObject("Leg").At(FootOffset, 0).Casting(7).Holding(Grounded(Part("Dino/Leg", 0, 530)));
        var sole = new SceneObject("Sole").At(FootOffset, 0.2f);
        var trigger = Zone(new BoxCollider(4.8f, 1.6f)).At(FootOffset + 0.2f, 0.8f);
        var root = parent.AddChild(new SceneObject("Dino").At(EventObjectDino.LeftmostX, Raised).Holding(leg, sole, trigger))
            .With(new Offstage(leg, new Vector2(float.PositiveInfinity, Raised - 0.01f)));
        var cloud = Dust(1.7f) with { Life = (0.5f, 0.75f), Scatter = new Vector2(2.4f, 0), Spread = 30, Speed = (5, 16) };

        var dino = root.Add(new EventObjectDino
        {
            startPos = new Vector3(0, Raised, Depth),
            targetPos = new Vector3(0, Ground, Depth),
            inSpeed = 0.65f,
            idolTime = 0.7f,
            outSpeed = 0.9f,
            inOutCurve = new Curve(Descent),
            firing_particles =
            [
                sole.AddBurst(10, cloud with { Direction = 10 }),
                sole.AddBurst(10, cloud with { Direction = 170 }),
            ],
            audioSource = root.Add(new AudioSource()),
            inSFX = Sound("DinoRoar"),
            stompSFX = Sound("DinoStomp"),
            outSFX = Sound("DinoLift"),
            triggerZone = trigger,
            landingShake = cameraShake,
        });
        // The event takes the zone and the zone's trigger takes the event, so this link has to
        // come last.
        trigger.Add(new DinoTrigger { eventObj = dino });
        return dino;
    }

    /// <summary>It looms over the dummy for a moment, winds up, and drops.</summary>
    private static float Descent(float t) => float.Lerp(Loom.At(t), 1, MathF.Pow(Maths.InverseLerp(DropsAt, 1, t), 2));
}
