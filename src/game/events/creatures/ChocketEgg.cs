/*
 * Takes one egg from drop to splat and back to the pool. EventObjectChocket calls TriggerEgg on an
 * egg whose owner is inactive, and the first contact with the character or the room starts
 * PlayAnim, which deactivates the owner at its end and so frees the egg. Until the next drop,
 * splatted keeps further contacts from starting a second splat or hit.
 */
namespace Wallop.Game.Events;

/// <summary>One of the chocket's pooled eggs: it falls, splats, and hurts if that is on the character.</summary>
public sealed class ChocketEgg : Behaviour
{
    private const float LingerSeconds = 1;

    public required EventObjectChocket chocket;
    public required Sprite srpiteRenderer;
    public required AudioSource splatSfx;
    public required Picture[] sprites;
    public bool splatted;
    public float animSpeed = 0.2f;

    public void TriggerEgg(Vector3 point)
    {
        Owner.Active = true;
        Position = point;
        srpiteRenderer.Picture = sprites[0];

        // Its last splat left it transparent.
        srpiteRenderer.Color = Color.White;
        splatted = false;
    }

    public IEnumerator<Wait> PlayAnim()
    {
        srpiteRenderer.Color = Color.White;
        splatSfx.Play();
        for (float phase = 0; phase < 1; phase += Time.Delta / animSpeed)
        {
            // With five pictures the index is phase times 4, rounded down: 0.5 shows picture 2.
            srpiteRenderer.Picture = sprites[(int)(phase * (sprites.Length - 1))];
            yield return Wait.NextFrame;
        }
        srpiteRenderer.Alpha = 0;
        yield return Wait.Seconds(LingerSeconds);
        Owner.Active = false;
    }

    protected override void OnContactBegin(Contact contact)
    {
        int layer = contact.Other.Owner.Layer;
        if (splatted || layer is not (Layers.Character or Layers.Room))
            return;
        splatted = true;
        Run(PlayAnim());
        if (layer == Layers.Character)
            chocket.HitDummy();
    }
}
