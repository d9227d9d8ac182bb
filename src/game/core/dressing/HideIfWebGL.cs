namespace Wallop.Game.Core;

/// <summary>Hides an object that belongs to the web build only.</summary>
public sealed class HideIfWebGL : Behaviour
{
    public bool hiddenOnWeb = true;

    protected override void OnEnable()
    {
        if (!hiddenOnWeb)
            Owner.Active = false;
    }
}
