/*
 * Moves a limb and its sub-bones between two skeletons. A Start method launches blending routines,
 * during which animating is nada and OnLateFrame keeps its hands off. When the limb's own blend
 * ends, TriggerFree or TriggerRagdoll sets the state and the body's Kinematic flag, and from then
 * on OnLateFrame copies the chosen skeleton each frame. The rest pose that Init captures gives the
 * sub-bones their shape on the ragdoll.
 */
namespace Wallop.Game.Character;

/// <summary>A visible limb. It follows either the animated rig or the ragdoll, and blends from one to the other.</summary>
public sealed class Character_Limb : Behaviour
{
    public required SceneObject animation_limb;
    public required SceneObject ragdoll_limb;
    /// <summary>
    /// Paired by index with this_flex_points, so it needs at least as many entries.
    /// </summary>
    public SceneObject[] animation_flex_points = [];
    public SceneObject[] this_flex_points = [];
    public List<Vector3> flex_points_pos = [];
    public List<Quaternion> flex_points_rot = [];
    public required Body _rigidbody;
    public ArmLinker? arm_logic;
    public animation_state animating = animation_state.nada;

    /// <summary>
    /// Set once a blend to the ragdoll has begun, cleared when one to the rig begins. It lets
    /// repeated breaks pass without restarting the blend.
    /// </summary>
    private bool handedToRagdoll;

    public enum animation_state
    {
        animating,
        ragdoll,
        nada,
    }

    /// <summary>Captures the rest pose of the sub-bones, the first time only.</summary>
    public void Init()
    {
        // Starting at the count already stored makes a second call do nothing, so a posed sub-bone
        // is never mistaken for the rest pose.
        for (int i = flex_points_pos.Count; i < this_flex_points.Length; i++)
        {
            flex_points_pos.Add(this_flex_points[i].LocalPosition);
            flex_points_rot.Add(this_flex_points[i].LocalRotation);
        }
    }

    public void Start_Anim_Smooth()
    {
        handedToRagdoll = false;
        Run(MoveTowardsLerp(Owner, Owner, animation_limb, TriggerFree));
        // These targets are read once, here, while the limb itself chases the moving rig.
        // OnLateFrame takes over the live values when the blend is done.
        for (int i = 0; i < this_flex_points.Length; i++)
            BlendFlexPoint(i, animation_flex_points[i].LocalPosition, animation_flex_points[i].LocalRotation);
    }

    public void Start_Breakanim_Smooth()
    {
        // The body is freed at once, so that it can react to the hit; an ordinary return to the
        // ragdoll frees it only when the blend ends.
        _rigidbody.Kinematic = false;

        // Blending again at every hit would leave the picture trailing behind the body for as long as the hits go on.
        if (!handedToRagdoll)
            Start_Ragdoll_Smooth();
    }

    public void Start_Ragdoll_Smooth()
    {
        Init();
        handedToRagdoll = true;
        Run(MoveTowardsLerp(Owner, Owner, ragdoll_limb, TriggerRagdoll));
        for (int i = 0; i < this_flex_points.Length; i++)
            BlendFlexPoint(i, flex_points_pos[i], flex_points_rot[i]);
    }

    public void Start_Ragdoll_Snap()
    {
        Init();
        // Places the limb once, without a blend, and leaves animating and the body's Kinematic
        // flag as they are.
        Follow(ragdoll_limb);
        for (int i = 0; i < this_flex_points.Length; i++)
            (this_flex_points[i].LocalPosition, this_flex_points[i].LocalRotation) = (flex_points_pos[i], flex_points_rot[i]);
    }

    public void Apply_Force(Vector2 _force) => _rigidbody.AddForce(_force.WithZ(0));

    public void TriggerRagdoll() => (animating, _rigidbody.Kinematic) = (animation_state.ragdoll, false);

    /// <summary>
    /// On the rig the body is kinematic, so that physics does not move it.
    /// </summary>
    public void TriggerFree() => (animating, _rigidbody.Kinematic) = (animation_state.animating, true);

    // Late, so that the frame in which a blend ends already shows the limb on its new skeleton.
    protected override void OnLateFrame()
    {
        if (animating == animation_state.animating)
        {
            Follow(animation_limb);
            for (int i = 0; i < this_flex_points.Length; i++)
            {
                this_flex_points[i].LocalPosition = animation_flex_points[i].LocalPosition;
                this_flex_points[i].LocalRotation = animation_flex_points[i].LocalRotation;
            }
        }
        else if (animating == animation_state.ragdoll)
        {
            Follow(ragdoll_limb);
            for (int i = 0; i < flex_points_pos.Count; i++)
                this_flex_points[i].LocalPosition = flex_points_pos[i];
        }
    }

    /// <summary>
    /// The setting is a duration in seconds despite its name: at 0.25, a blend is at 0.4 after 0.1
    /// s, and a larger value makes it slower.
    /// </summary>
    private static float BlendProgress(float startTime) => (Time.Now - startTime) / Globals.anim_trans_speed;

    private void Follow(SceneObject bone) => (Position, Owner.Rotation) = (bone.Position, bone.Rotation);

    private void BlendFlexPoint(int index, Vector3 position, Quaternion rotation)
    {
        var point = this_flex_points[index];
        Run(MoveTowardFloatingLerp(point, point.LocalPosition, point.LocalRotation, position, rotation));
    }

    private IEnumerator<Wait> MoveTowardsLerp(SceneObject mover, SceneObject start, SceneObject end, Action? done)
    {
        // The start is frozen but the end is read anew on each pass, so the limb meets a target
        // that keeps moving.
        var (startTime, position, rotation) = (Time.Now, start.Position, start.Rotation);
        for (float t = 0; t < 1; t = BlendProgress(startTime))
        {
            // Repeated each frame because an overlapping blend that finishes may have set another
            // state.
            animating = animation_state.nada;
            mover.Position = Vector3.Lerp(position, end.Position, t);
            mover.Rotation = Quaternion.Lerp(rotation, end.Rotation, t);
            yield return Wait.NextFrame;
        }
        // The loop leaves before drawing t = 1; the state set here makes OnLateFrame close the
        // remaining distance.
        done?.Invoke();
    }

    private IEnumerator<Wait> MoveTowardFloatingLerp(
        SceneObject mover, Vector3 fromPosition, Quaternion fromRotation, Vector3 toPosition, Quaternion toRotation)
    {
        float startTime = Time.Now;
        // No callback here: the limb's own blend, started alongside, switches the state for the
        // sub-bones too.
        for (float t = 0; t < 1; t = BlendProgress(startTime))
        {
            animating = animation_state.nada;
            mover.LocalPosition = Vector3.Lerp(fromPosition, toPosition, t);
            mover.LocalRotation = Quaternion.Lerp(fromRotation, toRotation, t);
            yield return Wait.NextFrame;
        }
    }
}
