namespace Wallop.Game.Core;

/// <summary>Keeps a marker over the dummy, and off screen while there is none.</summary>
public sealed class TutorialCharacterFollower : Behaviour
{
    public Vector3 positionOffset;

    protected override void OnFrame() => Position = WeaponGen.Instance.GetBaddieTutorialLocation() + positionOffset;
}
