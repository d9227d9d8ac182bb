namespace Wallop.Game.Weapons;

/// <summary>Destroys its object, or only hides it, some time after it is shown.</summary>
public sealed class AutoDestruct : Behaviour
{
    public float timeToDeath = 1;
    public float currentTime;
    public bool offOnly;

    protected override void OnEnable() => currentTime = 0;

    protected override void OnFrame()
    {
        currentTime += Time.Delta;
        if (currentTime < timeToDeath)
            return;
        if (offOnly)
            Owner.Active = false;
        else
            Owner.Destroy();
    }
}
