/*
 * Spreads the single-body drag of the base class over a whole figure. The base frame hook calls
 * the touch methods here from the shared touch events; they change the gravity scale of the parts
 * gathered on the first frame.
 */
namespace Wallop.Game.Character;

/// <summary>Drags a figure of 2D bodies: it is lighter while held, and falls limp when let go.</summary>
public sealed class DragCharacterController : DragController
{
    public required SceneObject baddie;
    public New_Character_Controller? baddieController;
    public float lowGravityScale = 0.5f;
    public float NormalGravityScale;
    public List<SceneObject> bodyParts = [];
    public List<DragController> dragControllers = [];

    public void LowerGravityScale() => SetGravityScale(lowGravityScale);

    public void ResetGravityScale() => SetGravityScale(1);

    protected override void OnFirstFrame()
    {
        // The first entry of the tree is left out, so gravity changes skip it.
        bodyParts = [.. baddie.Tree().Skip(1)];
        dragControllers = baddie.GetAllInTree<DragController>();
        baddieController = baddie.Get<New_Character_Controller>();
    }

    protected override void OnTouchDrag() => LowerGravityScale();

    protected override void OnTouchEnd()
    {
        // Clears isDragging, on which the base frame hook then hides the hook and parks it on the
        // body.
        base.OnTouchEnd();
        ResetGravityScale();
        baddieController?.Fall(Color.White, DamageEffects.DamageTypes.DEFAULT);
    }

    private void SetGravityScale(float scale)
    {
        foreach (var part in bodyParts)
            part.Get<Body2D>()?.GravityScale = scale;
    }
}
