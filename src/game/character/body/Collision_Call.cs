namespace Wallop.Game.Character;

/// <summary>Tells the dummy when this body part strikes the room.</summary>
public sealed class Collision_Call : Behaviour
{
    public New_Character_Controller character_controller = null!;

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Owner.Layer == Layers.Room)
            character_controller.CollisionEvents(contact);
    }
}
