/*
 * Moves the object between _startPos and _endPos, with _curLerp as its place on the line.
 * InternalInit turns the direction round, puts it at the matching end and arms the detectors;
 * InternalUpdateObject then advances it each frame until it reaches the other end. CollisionEvent
 * disarms the detectors on the first hit, so a crossing strikes at most once.
 */
namespace Wallop.Game.Events;

/// <summary>Crosses the room, each time the other way, and rams the character once.</summary>
public abstract class CrossingEvent(string id, DamageEffects.DamageTypes damageType) : EventObject
{
    public Vector3 _startPos, _endPos;
    public required SceneObject _collisionDetectors;
    public required ParticleEmitter hitParticle;
    public required AudioSource hitSFX;
    public AudioSource? spawnSFX;
    public bool directionRL;
    public float _transitionSpeed = 1;
    public float _curLerp;
    public float _damage;
    public float _force;

    public override void InternalInit()
    {
        float seconds = Combat.Store.GetROF(id);
        // The store's rate serves as the seconds a crossing takes; zero becomes 1 because the move
        // divides by it.
        _transitionSpeed = seconds == 0 ? 1 : seconds;
        _damage = Combat.Store.GetDPS(id);
        _force = Combat.Store.GetForce(id);

        directionRL = !directionRL;
        Owner.Active = true;
        PlaceAt(directionRL ? 0 : 1);
        _collisionDetectors.Active = true;
        FaceDirection();
        spawnSFX?.Play();
    }

    public override bool InternalUpdateObject()
    {
        // Over two seconds, a frame of 0.1 moves 0.05 of the way. The clamp makes the last step
        // land exactly on 0 or 1, which the test below needs.
        PlaceAt(Maths.Clamp01(_curLerp + (directionRL ? Time.Delta : -Time.Delta) / _transitionSpeed));
        return _curLerp is 0 or 1;
    }

    public override bool InternalKill()
    {
        Position = _startPos;
        return true;
    }

    public void CollisionEvent(Collider? other)
    {
        // Several limbs can enter in one physics step; only the first finds the detectors armed.
        if (!other.IsAlive() || other.Owner.Layer != Layers.Character || !_collisionDetectors.Active)
            return;
        _collisionDetectors.Active = false;
        Strike(_damage, id, damageType, _force);
        hitParticle.Play();
        hitSFX.Play();
    }

    protected virtual void FaceDirection() => Owner.Angles = Owner.Angles with { Y = directionRL ? 0 : 180 };

    private void PlaceAt(float along)
    {
        _curLerp = along;
        Position = Vector3.Lerp(_startPos, _endPos, along);
    }
}
