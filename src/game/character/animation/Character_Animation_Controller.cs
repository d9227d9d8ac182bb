/*
 * Runs scripted pieces as timelines on the dummy's rig. Play_Animation starts
 * PlayAnimationRoutine, which waits for each event's time and passes it to Perform, and that calls
 * the matching PlayEvent method. Events that last longer run as routines of their own beside the
 * timeline. While a piece is under way active_anim holds it, which keeps idle pieces out and tells
 * Break_Animation whether it may cut in. The limbs do their own blending: PlayOnRig sends them to
 * the rig, PlayEventEnd and Break_Animation back to the ragdoll.
 */
using static Wallop.Game.Character.Animation_Container_Event;

namespace Wallop.Game.Character;

/// <summary>Plays the dummy's entrances and idle pieces on its rig, and gives it its voice.</summary>
public sealed partial class Character_Animation_Controller : Behaviour
{
    public const string HoleEntrance = "JUMP_SPAWN";
    public const string VehicleEntrance = "AMBULANCE_SPAWN";
    public const string JumpState = "Jump";

    public required SceneObject animation_trans;
    public required SceneObject ragdoll_trans;
    public required SceneObject ragdoll_cent;
    public SceneObject? face_pos;
    public required Animator anim;
    public Material[] character_mats = [];
    public Material? face_mat;
    public Material? bodyMat;
    public Material? gradiantMat;
    public List<MatArr> characterMats = [];
    public required Emoji_Gen emoji_gen;
    public List<Animation_Container> animation_containers = [];
    public Animation_Container? active_anim;
    public List<Character_Limb> limbs = [];
    public AudioSource? audio_source;
    public List<Character_Action> active_actions = [];
    public SceneObject? spawn_animation;
    /// <summary>
    /// An index into the roster filtered for the last idle pick, not into animation_containers.
    /// </summary>
    public int last_anim;

    /// <summary>Plays the entrance: 0 from the hole, 1 from the ambulance, 2 from the drone.</summary>
    public void Init(int _spawnType)
    {
        // Spawn types 1 and 2 share one scripted piece; any other number plays none.
        if (_spawnType is 0 or 1 or 2)
            Play_Animation(_spawnType == 0 ? HoleEntrance : VehicleEntrance);
    }

    /// <summary>Plays a piece from either roster group, other than the last one picked.</summary>
    public void Play_Animation(int _group, int _group2)
    {
        // An idle piece gives way to whatever is running. The overload that takes a name has no
        // such check.
        if (active_anim is not null)
            return;
        var roster = animation_containers.FindAll(piece => piece.random_roster == _group || piece.random_roster == _group2);
        if (roster.Count == 0)
            return;
        last_anim = Rng.IndexOtherThan(last_anim, roster.Count);
        Play_Animation(roster[last_anim].id);
    }

    public void Play_Animation(string _clip) => Run(PlayAnimationRoutine(_clip));

    public IEnumerator<Wait> PlayAnimationRoutine(string _targetAnim)
    {
        float startTime = Time.Now;
        // Containers may share an id. Their events are merged into one timeline, and the last
        // container becomes active_anim, so its breakable flag speaks for them all.
        var pieces = animation_containers.FindAll(piece => piece.id == _targetAnim);
        active_anim = pieces.LastOrDefault(active_anim);
        // The sort is stable: events with equal times keep the order in which they were listed.
        foreach (var step in pieces.SelectMany(piece => piece.events).OrderBy(step => step.trigger_time))
        {
            // Measured from the start of the piece, so late frames do not add up. An event at 2 s
            // reached after 1.25 s waits 0.75 s; one already overdue waits 0.
            yield return Wait.Seconds(MathF.Max(step.trigger_time - (Time.Now - startTime), 0));
            Perform(step);
        }
        // The last event has been started by now, but a move, turn or rig state that it launched
        // may still be running.
        active_anim = null;
    }

    public void Break_Animation()
    {
        // Only an active unbreakable piece stops this. With no piece active the rest still runs
        // and lets the limbs go to the ragdoll.
        if (active_anim is { breakable: false })
            return;
        StopRoutines();
        emoji_gen.StopEmojis();
        // A turn cut off by StopRoutines would otherwise leave the rig at a slant.
        animation_trans.LocalRotation = Quaternion.Identity;
        // The stopped timeline can no longer reach its own last line, so the mark is cleared here;
        // left set, it would block later idle pieces.
        active_anim = null;

        // An entrance that is cut short never reaches the event that lifts its mask.
        PlayEventMatVarAllChar(0, Material.Masked);
        foreach (var limb in limbs)
            limb.Start_Breakanim_Smooth();
    }

    public void PlayEventEnd()
    {
        foreach (var limb in limbs)
            limb.Start_Ragdoll_Smooth();
        animation_trans.LocalAngles = Reference_Points.Instance.Get_Rot(nameof(Reference_Points.rot_spwn));
    }

    public IEnumerator<Wait> PlayEventAnimation(string _name)
    {
        float startTime = Time.Now;
        PlayOnRig(_name);
        yield return Wait.EndOfFrame;
        // Read after a frame has ended, from the state current by then. With no current state the
        // length is 0 and the routine ends at once.
        float length = anim.Current?.Length ?? 0;
        while (Time.Now - startTime < length)
        {
            // Only the jump is pinned to the spawn point for its whole length; for other states
            // the loop merely waits.
            if (_name == JumpState)
            {
                Position = Reference_Points.Instance.Get_Loc(Reference_Points.Location.Spawn);
                CentreRig();
            }
            yield return Wait.EndOfFrame;
        }
    }

    public IEnumerator<Wait> PlayEventMoveRB(string _tarName, float _speed)
    {
        var target = Reference_Points.Instance.Get_Loc(ConvertStringToLocation(_tarName)).XY();
        // ToList fixes the starting places now. Left lazy, the query would read the moved
        // positions on each pass, and the blend would no longer run evenly from start to target.
        var starts = ragdoll_trans.Children.Select(child => (Child: child, From: child.Position.XY())).ToList();
        for (float t = 0; t < 1;)
        {
            yield return Wait.EndOfFrame;
            t = Advance(t, _speed);
            // All children converge on the same point, and their depth is flattened to 0.
            foreach (var (child, from) in starts)
                child.Position = Vector2.Lerp(from, target, t).WithZ(0);
        }
    }

    public IEnumerator<Wait> PlayEventRotRB(string _tar_name, float _speed)
    {
        // Both ends are fixed before the loop, so the turn runs evenly from where the rig stood.
        var (from, goal) = (animation_trans.LocalRotation, Rotations.Euler(Reference_Points.Instance.Get_Rot(_tar_name)));
        for (float t = 0; t < 1;)
        {
            t = Advance(t, _speed);
            animation_trans.LocalRotation = Quaternion.Lerp(from, goal, t);
            yield return Wait.EndOfFrame;
        }
    }

    public void PlayEventApplyForce(Vector2 _force)
    {
        foreach (var limb in limbs)
            limb.Apply_Force(_force);
    }

    public void PlayEventActivate(SceneObject?[] _objs)
    {
        foreach (var target in _objs)
        {
            if (target.IsAlive())
                target.Active = true;
        }
    }

    public void PlayEventMatVarAllChar(int _val, string _var)
    {
        foreach (var material in character_mats)
            PlayEventMatVar(material, _val, _var);
    }

    public void PlayEventTexture(Material? _mat, Picture? _text, string _mID) => _mat?.SetTexture(_mID, _text);

    public void PlayEventMatVar(Material? _mat, int _val, string _var) => _mat?.SetInt(_var, _val);

    /// <summary>
    /// Event ids name the places. An unknown name is not an error: it means the spawn point.
    /// </summary>
    public Reference_Points.Location ConvertStringToLocation(string _name) => _name switch
    {
        "rb_tl" => Reference_Points.Location.TopLeft,
        "rb_ml" => Reference_Points.Location.MiddleLeft,
        "rb_bl" => Reference_Points.Location.BottomLeft,
        "rb_tr" => Reference_Points.Location.TopRight,
        "rb_br" => Reference_Points.Location.BottomRight,
        "rbAnimBL" => Reference_Points.Location.AnimalBottomLeft,
        "rbAnimBR" => Reference_Points.Location.AnimalBottomRight,
        _ => Reference_Points.Location.Spawn,
    };

    public void UnpackAnimation(Template _animIn) =>
        active_actions.AddRange(_animIn.Spawn(Owner).Behaviours.OfType<Character_Action>());

    /// <summary>Starts a state of the rig where the ragdoll stands, and blends the limbs onto it.</summary>
    public void PlayOnRig(string state)
    {
        // The rig has to stand over the ragdoll before the limbs start to blend towards it.
        CentreRig();
        anim.Play(state);
        foreach (var limb in limbs)
        {
            // The rest pose must be captured before the blend below moves the sub-bones; later
            // calls add nothing.
            limb.Init();
            limb.Start_Anim_Smooth();
        }
    }

    protected override void OnFrame() => CentreRig();

    /// <summary>
    /// Adds this frame's share of the duration: with 2 seconds and a frame of 0.02, t grows by
    /// 0.01. A duration of zero or less gives 1, which finishes in one step and avoids the
    /// division.
    /// </summary>
    private static float Advance(float t, float seconds) => seconds > 0 ? Maths.Clamp01(t + Time.Delta / seconds) : 1;

    /// <summary>
    /// Copies the position only; the rig keeps its own rotation.
    /// </summary>
    private void CentreRig() => animation_trans.Position = ragdoll_cent.Position;

    /// <summary>
    /// Cases wrapped in Run spread over several frames without holding up the timeline; the others
    /// are carried out within the call.
    /// </summary>
    private void Perform(Animation_Container_Event step)
    {
        switch (step.event_type)
        {
            case Animation_Event_Type.end: PlayEventEnd(); break;
            case Animation_Event_Type.char_anim: Run(PlayEventAnimation(step.id)); break;
            case Animation_Event_Type.change_texture:
                PlayEventTexture(step.target_mat, step.target_mat_text, step.target_mat_var);
                break;
            case Animation_Event_Type.change_mat_var:
                PlayEventMatVar(step.target_mat, step.target_mat_val, step.target_mat_var);
                break;
            case Animation_Event_Type.trigger_object: PlayEventActivate(step.activated_objs); break;
            case Animation_Event_Type.move_rb: Run(PlayEventMoveRB(step.id, step.speed)); break;
            case Animation_Event_Type.rotate_rb: Run(PlayEventRotRB(step.id, step.speed)); break;
            case Animation_Event_Type.force_all: PlayEventApplyForce(step.force); break;
            case Animation_Event_Type.force_limb: break; // A single limb is never pushed.
            case Animation_Event_Type.play_sfx: PlayEventSFX(step.id); break;
            case Animation_Event_Type.emoji: PlayEventEmoji(step.id); break;
            case Animation_Event_Type.wall_pow: PlayEventWallPow(step.id); break;
            case Animation_Event_Type.change_mat_var_AllChar:
                PlayEventMatVarAllChar(step.target_mat_val, step.target_mat_var);
                break;
        }
    }

    /// <summary>A named group of renderers.</summary>
    public sealed class MatArr
    {
        public string matName = "";
        public Sprite[] renderers = [];
    }
}
