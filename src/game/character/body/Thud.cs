namespace Wallop.Game.Character;

/// <summary>Lets a heavy body part be heard when it lands, louder the harder it lands.</summary>
public sealed class Thud : Behaviour
{
    private const float Softest = 5;
    private const float Hardest = 25;

    public required AudioSource source;

    protected override void OnContactBegin(Contact contact)
    {
        float speed = Vector3.Dot(contact.RelativeVelocity, contact.Normal);
        if (speed < Softest || source.IsPlaying || contact.Other.Owner.Layer != Layers.Room)
            return;
        source.Volume = Maths.Lerp(0.3f, 0.9f, Maths.InverseLerp(Softest, Hardest, speed));
        source.Play();
    }
}
