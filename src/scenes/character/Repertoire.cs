/*
 * Describes each entrance and idle piece as a chain of timed poses with cues for voice, emojis,
 * scribbles, dust and eyes. All gathers the pieces, and Dummy turns each into an animation clip
 * and a container for the animation controller. The two dust objects are shared by the pieces that
 * jump or land. Every piece but the leap from the hole ends at ease, so an idle piece can follow
 * another without a jolt.
 */
using static Wallop.Game.Character.Animation_Container;
using static Wallop.Game.Character.Character_Animation_Controller;
using static Wallop.Scenes.Pose;

namespace Wallop.Scenes;

/// <summary>The dummy's entrances and idle pieces. An entrance is over within two seconds, when the greeting is spoken.</summary>
internal sealed class Repertoire(SceneObject jump, SceneObject landing)
{
    private const float PeekDepth = -3.55f;

    private static readonly Pose Crouch = new() { Hips = (0, -0.5f, 0), Arms = (35, -50), Feet = (0.12f, 0, 0) };
    /// <summary>
    /// The toes point down for flight; pieces that stretch while standing reset Feet, or the toes
    /// would turn into the floor.
    /// </summary>
    private static readonly Pose Stretch = new() { Arms = (140, 15), Feet = (0, 0, -35) };
    private static readonly Pose Tuck = new() { Arms = (70, -90), Feet = (0.05f, 0.6f, -10) };
    private static readonly Pose Star = new() { Arms = (120, 15), Feet = (0.6f, 0.2f, 15) };
    private static readonly Pose TaDa = new() { Hips = (0, -0.05f, 0), Spine = (0, 7), Arms = (112, 22), Feet = (0.22f, 0, 0) };
    private static readonly Pose Akimbo = new() { Arms = (48, -100) };

    /// <summary>
    /// A piece is played only if it is listed here, and each call builds new ones.
    /// </summary>
    public IEnumerable<Choreography> All() =>
    [
        OutOfTheHole(), StepOut(),
        Wave(), Disco(), TapFoot(), StarJumps(), Taunt(), Doze(), Flex(), Laugh(), Backflip(), Strut(),
    ];

    private static Choreography Wave()
    {
        // Only the right elbow swings far, between 62 and 12 degrees, and each round ends on the
        // pose it began with.
        var wave = new Pose { Hips = (-0.06f, -0.03f, 0), Spine = (7, 8), LeftArm = (48, -100), RightArm = (95, 62) };
        return new Choreography("WAVE", QuietIdles).To(0.35f, wave).Speak().Emoji("love")
            .Repeat(4, 0.2f, wave with { Spine = (5, 4), RightArm = (92, 12) }, wave).To(0.4f, AtEase);
    }

    private static Choreography Disco()
    {
        var up = new Pose
        {
            Hips = (-0.2f, -0.1f, -9),
            Spine = (12, 8),
            LeftArm = (48, -100),
            RightArm = (128, 5),
            Feet = (0.22f, 0, 0),
        };
        // The changeover to the mirrored half is smooth because the poses nearly meet: up has its
        // hips at -0.2 turned by -9, and down mirrored has them at -0.16 turned by -8.
        var down = up with { Hips = (0.16f, -0.3f, 8), Spine = (0, -12), RightArm = (42, 0) };
        return new Choreography("DISCO", LivelyIdles).To(0.3f, up).Emoji("music").Speak().Repeat(3, 0.27f, down, up)
            .Repeat(3, 0.27f, down.Mirrored(), up.Mirrored()).Emoji("music").Hold(0.3f).To(0.35f, AtEase);
    }

    private static Choreography TapFoot()
    {
        var waiting = Akimbo with { Hips = (-0.14f, -0.04f, -5), Spine = (8, -10), RightFoot = (0.2f, 0, 0) };
        // The toe goes up while the heel stays out at 0.2, so the foot taps on the spot.
        var toeUp = waiting with { Spine = (8, -7), RightFoot = (0.2f, 0.04f, 34) };
        var watch = waiting with { Spine = (6, 17), LeftArm = (75, -150) };
        return new Choreography("TAP_FOOT", QuietIdles).To(0.4f, waiting).Emoji("bored").Repeat(4, 0.16f, toeUp, waiting)
            .To(0.3f, watch).Speak().Hold(0.9f).To(0.3f, waiting).Repeat(2, 0.16f, toeUp, waiting).Scribble("doodle")
            .Repeat(2, 0.16f, toeUp, waiting).To(0.4f, AtEase);
    }

    private static Choreography Taunt()
    {
        var left = new Pose { Hips = (0.15f, -0.2f, 6), Spine = (5, 9), Arms = (100, 78), Feet = (0.2f, 0, 0) };
        // Each round waggles on one side, crosses over, waggles there and returns to left, so the
        // rounds join up.
        var waggle = left with { Arms = (96, 45) };
        return new Choreography("TAUNT", LivelyIdles).To(0.3f, left).Speak().Emoji("cheeky")
            .Repeat(5, 0.155f, waggle, left.Mirrored(), waggle.Mirrored(), left).Scribble("taunt").Hold(0.3f).To(0.35f, AtEase);
    }

    private static Choreography Doze()
    {
        var slump = new Pose { Hips = (0.04f, -0.14f, -2), Spine = (-9, -24), LeftArm = (4, 0), RightArm = (14, 0) };
        var breath = slump with { Hips = (0.02f, -0.06f, -1), Spine = (-5, -15) };
        // The eyes stay shut until they are set back, so each true needs its false before the
        // piece ends; here they open just before the startled leap.
        return new Choreography("DOZE", QuietIdles).To(0.6f, Stretch with { Feet = default })
            .Set(Expression.EyesShut, true).Hold(0.3f)
            .To(0.7f, slump).Emoji("sleep").Repeat(2, 0.65f, breath, slump).Set(Expression.EyesShut, false)
            .Leap(0.3f, 0.5f, [Star, AtEase]).Speak().Repeat(2, 0.12f, new() { Spine = (0, 12) }, new() { Spine = (0, -12) })
            .To(0.25f, AtEase);
    }

    private static Choreography Flex()
    {
        var biceps = new Pose { Hips = (0, -0.22f, 0), Arms = (80, 75), Feet = (0.35f, 0, 0) };
        // The arms differ, so mirroring this pose aims the other way.
        var archer = biceps with { Hips = (0.25f, -0.3f, 4), Spine = (10, -16), LeftArm = (75, 95), RightArm = (112, 0) };
        return new Choreography("FLEX", LivelyIdles).To(0.35f, biceps).Emoji("proud").Speak()
            .Repeat(3, 0.2f, biceps with { Hips = (0, -0.3f, 0), Arms = (74, 105) }, biceps)
            .To(0.3f, archer).Hold(0.65f).To(0.3f, archer.Mirrored()).Hold(0.65f).Scribble("boast").To(0.4f, AtEase);
    }

    private static Choreography Laugh()
    {
        var point = new Pose { Hips = (0.06f, -0.05f, 0), Spine = (10, 14), LeftArm = (38, -125), RightArm = (82, 4) };
        var shake = point with { Hips = (0.06f, -0.17f, 0), Spine = (6, 7), RightArm = (78, 10) };
        return new Choreography("LAUGH", QuietIdles).To(0.3f, point).Speak().Emoji("laugh").Set(Expression.EyesShut, true)
            .Repeat(7, 0.11f, shake, point).To(0.25f, point.Mirrored()).Repeat(6, 0.11f, shake.Mirrored(), point.Mirrored())
            .Scribble("laugh").Set(Expression.EyesShut, false).To(0.4f, AtEase);
    }

    /// <summary>Dances back to the middle of the room, from whichever corner it got up in.</summary>
    private static Choreography Strut()
    {
        var step = new Pose { Hips = (-0.08f, -0.02f, 5), Spine = (-8, 8), LeftArm = (70, 70), RightArm = (55, -70) };
        var high = step with { RightFoot = (0.2f, 0.5f, -15) };
        var low = new Pose { Hips = (0, -0.18f, 0), Arms = (62, 0) };
        // The walk is started before the steps so that both run together: 4 rounds of 4 poses at
        // 0.15 s make the same 2.4 s. Change one and the other must follow, or the feet stop
        // before the travel does, or after it.
        return new Choreography("STRUT", LivelyIdles).To(0.25f, low).Emoji("music").WalkTo("rb_spwn", 2.4f)
            .Repeat(4, 0.15f, high, low, high.Mirrored(), low).Speak().To(0.2f, TaDa).Hold(0.5f).To(0.35f, AtEase);
    }

    private Choreography OutOfTheHole()
    {
        // The leap holds the figure at peeking depth until it starts, so the poses before it are measured from there.
        static Pose Sunk(float depth, float look = 0) =>
            new() { Hips = (0, -depth, 0), Spine = (0, look), Feet = (0, -depth, 0) };
        // Sunk lowers hips and feet alike, so the figure sinks without bending its knees. Its
        // depths count from PeekDepth, which puts the opening pose at 3.55 + 3 = 6.55 below the
        // floor. The mask comes off only after the landing, since until then it hides what is
        // still under the hole's edge. The steps add up to 1.93 s, inside the two seconds allowed.
        return new Choreography(HoleEntrance, opening: Sunk(3)) { State = JumpState }
            .To(0.3f, Sunk(0)).To(0.17f, Sunk(0, 14), Sunk(0, -14)).To(0.15f, Sunk(0.7f)).Show(jump)
            .Leap(0.74f, 3.9f, [Stretch, Tuck, Tuck, Stretch with { Feet = default }], spin: 360, from: PeekDepth)
            .Show(landing).Set(Material.Masked, false).To(0.1f, Crouch).To(0.22f, TaDa).Hold(0.08f);
    }

    private Choreography StepOut()
    {
        var huddle = Crouch with { Hips = (0, -0.8f, 0), Spine = (0, -12), Arms = (20, -100) };
        // Only the hole entrance lowers the mask, so this one has to switch it off or the figure
        // would stay hidden. The times add up to 1.92 s, which leaves little room for longer
        // steps.
        return new Choreography(VehicleEntrance, opening: huddle)
            .Hold(0.25f).Set(Material.Masked, false).Hold(0.3f).Show(jump).Leap(0.55f, 1.3f, [Star, Star, AtEase])
            .Show(landing).To(0.12f, Crouch).To(0.22f, TaDa).Hold(0.3f).To(0.18f, AtEase);
    }

    private Choreography StarJumps()
    {
        var wide = new Pose { Hips = (0, -0.22f, 0), Arms = (135, 20), Feet = (0.5f, 0, 0) };
        var narrow = new Pose { Hips = (0, -0.2f, 0), Arms = (10, 0) };
        // The loop below drops what the calls return, so it relies on them adding to this same
        // object.
        var piece = new Choreography("STAR_JUMPS", LivelyIdles).To(0.3f, narrow).Speak();
        // A round takes 0.3 + 0.05 + 0.3 + 0.05 = 0.7 s, so the four take 2.8 s.
        for (int i = 0; i < 4; i++)
            piece.Leap(0.3f, 0.5f, [wide]).Hold(0.05f).Leap(0.3f, 0.5f, [narrow]).Hold(0.05f);
        return piece.Show(landing).Emoji("proud").To(0.35f, AtEase);
    }

    /// <summary>
    /// The spin is the opposite of the one out of the hole. The crouch before the leap gathers for
    /// it, and the one after takes up the landing.
    /// </summary>
    private Choreography Backflip() =>
        new Choreography("BACKFLIP", LivelyIdles).To(0.35f, Stretch with { Feet = default }, Crouch).Show(jump)
            .Leap(0.8f, 2.6f, [Stretch, Tuck, Tuck, AtEase], spin: -360).Show(landing).To(0.12f, Crouch)
            .To(0.25f, TaDa).Speak().Emoji("proud").Hold(0.9f).To(0.35f, AtEase);
}
