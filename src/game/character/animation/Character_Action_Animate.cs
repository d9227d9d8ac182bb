/*
 * Starts a named rig state through the controller and counts down the clip's length to end the
 * step.
 */
namespace Wallop.Game.Character;

/// <summary>A timeline step that plays a state of the rig.</summary>
public sealed class Character_Action_Animate : Character_Action
{
    public string animation_name = "";
    public float animationLength;

    public override void ManualStartAction()
    {
        // Without a controller or matching clip nothing plays; of several matches the last counts.
        if (controller?.anim.Clips.LastOrDefault(clip => clip.Name == animation_name) is not { } state)
            return;
        animationLength = state.Length;
        controller.PlayOnRig(animation_name);
    }

    public override bool ManualUpdateAction(float delta) => (animationLength -= delta) <= 0;
}
