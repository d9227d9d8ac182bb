/*
 * Records an animation as a timeline that grows with each chained call, then turns it into a clip
 * and a container of events. Poses move the end of the timeline forward; cues and leaps are
 * stamped with the end as it stands, so a cue plays together with the poses written after it. Clip
 * and Container both read the length when called, so they belong after the last step.
 */
using static Wallop.Game.Character.Animation_Container_Event;

namespace Wallop.Scenes;

/// <summary>Writes a scripted animation step by step, as a clip for the rig and the container of events that plays it.</summary>
internal sealed class Choreography(string id, int roster = 0, Pose? opening = null)
{
    /// <summary>
    /// Holds the opening pose from the start, so there is always a last key for Now and Hold to
    /// read.
    /// </summary>
    private readonly List<(float Time, Pose Pose)> keys = [(0, opening ?? Pose.AtEase)];
    private readonly List<(float Start, float Seconds, float From, float Height, float Spin)> leaps = [];
    private readonly List<Animation_Container_Event> events = [];

    /// <summary>The name of the rig's state, where it differs from the container's.</summary>
    public string State { get => field ?? id; init; }

    private float Now => keys[^1].Time;

    /// <summary>Eases through the poses, taking so many seconds to reach each.</summary>
    public Choreography To(float seconds, params Pose[] poses)
    {
        // Now moves on with each key added: from 1 second, two poses at 0.5 land at 1.5 and 2.
        foreach (var pose in poses)
            keys.Add((Now + seconds, pose));
        return this;
    }

    public Choreography Hold(float seconds) => To(seconds, keys[^1].Pose);

    public Choreography Repeat(int times, float seconds, params Pose[] poses)
    {
        for (int i = 0; i < times; i++)
            To(seconds, poses);
        return this;
    }

    /// <summary>Flies in an arc through the poses, from a height above or below the floor down to the floor.</summary>
    public Choreography Leap(float seconds, float height, Pose[] poses, float spin = 0, float from = 0)
    {
        // Must come before To, which moves Now to the landing. The flight's time is shared equally
        // among the poses, so at least one is needed.
        leaps.Add((Now, seconds, from, height, spin));
        return To(seconds / poses.Length, poses);
    }

    public Choreography Speak() => Cue(new() { event_type = Animation_Event_Type.play_sfx, id = "PASSIVE" });

    public Choreography Emoji(string type) => Cue(new() { event_type = Animation_Event_Type.emoji, id = type });

    public Choreography Scribble(string type) => Cue(new() { event_type = Animation_Event_Type.wall_pow, id = type });

    public Choreography Show(SceneObject effect) =>
        Cue(new() { event_type = Animation_Event_Type.trigger_object, activated_objs = [effect] });

    /// <summary>
    /// Takes no time on the timeline: the seconds go into the event's speed, and the poses that
    /// follow play during the walk.
    /// </summary>
    public Choreography WalkTo(string spot, float seconds) =>
        Cue(new() { event_type = Animation_Event_Type.move_rb, id = spot, speed = seconds });

    public Choreography Set(string property, bool on) => Cue(new()
    {
        event_type = Animation_Event_Type.change_mat_var_AllChar,
        target_mat_var = property,
        target_mat_val = on ? 1 : 0,
    });

    public AnimationClip Clip(Rig rig) => new AnimationClip(State, Now).Track(time => Sample(rig, time));

    public Animation_Container Container() => new()
    {
        id = id,
        random_roster = roster,
        events =
        [
            new() { event_type = Animation_Event_Type.char_anim, id = State },
            .. events,
            new() { event_type = Animation_Event_Type.end, trigger_time = Now },
        ],
    };

    private Choreography Cue(Animation_Container_Event cue)
    {
        cue.trigger_time = Now;
        events.Add(cue);
        return this;
    }

    private void Sample(Rig rig, float time)
    {
        // Finds the first key at or after the time, stopping at the last. With keys at 0, 0.5 and
        // 1, a time of 0.7 falls between the last two, 0.4 of the way. At least one step must
        // follow the opening pose, or there is no second key to read.
        int next = 1;
        while (next < keys.Count - 1 && keys[next].Time < time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        rig.Blend(from.Pose, to.Pose, Curves.Ease.At(Maths.InverseLerp(from.Time, to.Time, time)));

        var (height, spin) = (0f, 0f);
        foreach (var leap in leaps)
        {
            // Clamping keeps a finished leap at height 0 with its full spin, so later spins add to
            // it. Before its start a leap already counts with its From height. Halfway, a leap
            // from -2 with height 3 is at -1 + 3 = 2.
            float t = Maths.Clamp01((time - leap.Start) / leap.Seconds);
            height += leap.From * (1 - t) + leap.Height * 4 * t * (1 - t);
            // A leap from below the floor starts turning later, at 0.3 of the flight instead of
            // 0.1.
            spin += leap.Spin * Curves.Ease.At(Maths.InverseLerp(leap.From < 0 ? 0.3f : 0.1f, 0.9f, t));
        }
        rig.Fly(height, spin);
    }
}
