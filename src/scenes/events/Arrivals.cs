/*
 * Builds the ambulance and the drone that deliver a dummy, and hands each to Game with its
 * component. Their movements, sounds and poses are separate animations that share one clock, in
 * seconds from when the vehicle is shown. Covered and Revealed are the common marks on that clock:
 * the vehicle arrives by the first and starts to clear the dummy around the second. Timeline and
 * Cued attach the poses and sounds at those times.
 */
using static Wallop.Scenes.Puppet;

namespace Wallop.Scenes;

/// <summary>The two vehicles that bring a new dummy. Each covers the room's centre when it appears, a second in.</summary>
internal static class Arrivals
{
    private const float Covered = 0.88f;
    private const float Revealed = 1.3f;

    public static void Build(MainScene scene)
    {
        scene.Game.ambulance = AmbulanceArrival(scene.Add(new SceneObject("Arrival ambulance").At(0, Ground, Depth)));

        var drone = Drone();
        scene.Game.droneRevive = scene.Add(new SceneObject("Arrival drone").At(0, 0, Depth).Holding(Grounded(drone)))
            .Add(new DroneRevive { droneObj = drone });
    }

    private static Ambulance AmbulanceArrival(SceneObject root)
    {
        var van = new AmbulanceVan();
        // The van leans to -4 just before it stops at 0.88 and to the opposite 4 just after it
        // leaves at 1.3. Between 1.18 and 1.3 it stands level.
        var lean = Curve.Smooth((0.35f, 1.5f), (Covered - 0.08f, -4), (Covered + 0.12f, 1.5f), (Covered + 0.3f, 0),
            (Revealed, 0), (Revealed + 0.25f, 4), (Revealed + Covered, 2));
        van.Springs.With(Timeline(Revealed + Covered, (springs, time) => springs.Turned(lean.At(time))));
        root.Holding(Grounded(van.Root.Hidden().Cued((0.3f, "Brakes"), (Covered, "Door"), (Revealed - 0.1f, "DriveOff"))));
        // The stop lasts 1.3 - 0.88 = 0.42 seconds. The distance is measured to the van's origin,
        // so the nose's length is added to keep the bumper 0.3 outside the screen at the start.
        return root.Add(new Ambulance
        {
            content = van.Root,
            vibrate = van.Chassis.Add(new Vibration
            {
                speed = 12,
                limits_pos = new Vector3(0, 0.04f, 0),
                limits_rot = new Vector3(0, 0, 0.4f),
                animation_curve = Curves.Swell,
            }),
            midpoint = root.LocalPosition,
            travelDistance = ScreenEdge + AmbulanceVan.Nose + 0.3f,
            travelSpeed = 1 / Covered,
            yieldTime = Revealed - Covered,
            smooth = Curves.Ease,
            flashSpeed = AmbulanceVan.FlashSpeed,
            flashingCurve = AmbulanceVan.Flash,
            flasherSet01 = van.Red,
            flasherSet02 = van.Blue,
            beepSfx = root.Add(new AudioSource(Sound("SirenLoop"))),
        });
    }

    /// <summary>It sets a bottomless box down, and lifts it off the dummy like a conjuror's cup.</summary>
    private static SceneObject Drone()
    {
        const float Away = 13.5f;
        const float BoxScale = 0.86f;
        // The hanging height is scaled along with the drone: 8.05 * 0.86 puts its origin about
        // 6.92 above the ground while the box stands.
        const float Landed = Ground + 8.05f * BoxScale;
        const float Seconds = DroneRevive.VisitSeconds;

        // The first key lies before zero, so the drone is already moving when it appears. It rests
        // from 0.88 to 1.1.
        var height = Curve.Smooth((-0.4f, Away + 2), (Covered, Landed), (Revealed - 0.2f, Landed), (Seconds - 0.55f, Away));
        // Sideways drift ends 0.1 before the landing and resumes at 1.75, well after the lift at
        // 1.1, so the box goes straight down and up around the dummy. VisitSeconds must be over
        // 1.75 to keep these keys in order.
        var drift = Curve.Smooth((0, -2.5f), (Covered - 0.1f, 0), (Revealed + 0.45f, 0), (Seconds, 4));
        var swing = Curve.Smooth((0, -12), (0.55f, 5), (Covered, 0), (Revealed + 0.3f, 0), (Revealed + 0.9f, -10));
        // The body sinks 0.22 once the box has landed, as if the sling went slack, and is back up
        // at 1.22.
        var slack = Curve.Smooth((Covered, 0), (Covered + 0.14f, -0.22f), (Covered + 0.34f, 0));
        var volume = Curve.Smooth((0, 0), (0.4f, 1), (Seconds - 1.2f, 1), (Seconds, 0));

        var body = Part("Drone/Body", 0, 0, layer: 1).Swinging(3, 0.5f).Holding(Rotor(-170), Rotor(170));
        var sling = Joint("Sling", 0, -70).Holding(
            Part("Drone/Crate", 0, -324).Scaled(1.2f, 1), Joint("Rim", 0, -656).Casting(5).As(out var rim));
        var dust = rim.AddBurst(14, Dust(1.1f) with { Scatter = new Vector2(1.7f, 0), Spread = 200 });
        return new SceneObject("Drone").Hidden().Scaled(BoxScale, BoxScale).Holding(body, sling)
            .With(new AudioSource(Sound("DroneLoop")) { Loop = true, PlayOnEnable = true }, out var hum)
            .With(new Cue(Covered, dust.Play))
            .Cued((Covered - 0.3f, "Door"))
            .With(Timeline(Seconds, (drone, time) =>
            {
                drone.At(drift.At(time), height.At(time));
                sling.Turned(swing.At(time));
                body.At(0, slack.At(time));
                hum.Volume = volume.At(time);
            }));
    }

    private static SceneObject Rotor(float x) =>
        Part("Drone/Rotor", x, 68, layer: 2).With(Motions.Playing(0.115f, loops: true, (rotor, t) => rotor.Scaled(Wave(t), 1)));

    /// <summary>
    /// The animator counts from 0 to 1, and this turns it back into seconds: halfway through 2.18
    /// seconds the pose is asked for 1.09.
    /// </summary>
    private static Animator Timeline(float seconds, Action<SceneObject, float> poseAtTime) =>
        Motions.Playing(seconds, loops: false, (target, t) => poseAtTime(target, t * seconds));

    private static SceneObject Cued(this SceneObject vehicle, params (float Seconds, string Sound)[] cues)
    {
        // Each cue has its own source, so a sound can ring on while the next one starts.
        foreach (var (seconds, sound) in cues)
            vehicle.Add(new Cue(seconds, vehicle.Add(new AudioSource(Sound(sound))).Play));
        return vehicle;
    }
}
