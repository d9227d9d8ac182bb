namespace Wallop.Game.Events;

/// <summary>Something that bursts into the room by itself and may hurt the character.</summary>
public class EventObject : Behaviour
{
    /// <summary>Starts the event, to the character's dismay.</summary>
    public void Init()
    {
        InternalInit();
        Combat.Game.characterController?.animations.PlayConditionalAudio(DamageEffects.DamageTypes.CATASTROPHICTHING, false);
    }

    public bool UpdateObject() => InternalUpdateObject();

    public bool KillObject() => InternalKill();

    /// <summary>Sets the event going; the base has nothing to set going.</summary>
    public virtual void InternalInit() { }

    /// <summary>True when the event has finished.</summary>
    public virtual bool InternalUpdateObject() => true;

    /// <summary>True when the event has stopped; otherwise it plays on to its end.</summary>
    public virtual bool InternalKill() => false;

    /// <summary>Hurts the character, shows a hit text and pushes from where this object is.</summary>
    protected void Strike(float damage, string id, DamageEffects.DamageTypes type, float force)
    {
        Combat.Hurt(damage, id, type);
        WeaponGen.Instance.SpawnScore(Position);
        Combat.Push(force, Position);
    }
}
