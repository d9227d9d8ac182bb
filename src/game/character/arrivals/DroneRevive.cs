namespace Wallop.Game.Character;

/// <summary>Shows the drone for as long as it takes to deliver a new character.</summary>
public sealed class DroneRevive : Behaviour
{
    public const float VisitSeconds = 3;

    public required SceneObject droneObj;

    public void TriggerAnim() => Run(PlayAnim());

    public IEnumerator<Wait> PlayAnim()
    {
        droneObj.Active = true;
        yield return Wait.Seconds(VisitSeconds);
        droneObj.Active = false;
    }

    protected override void OnCreate() => droneObj.Active = false;
}
