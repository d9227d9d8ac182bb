namespace Wallop.Ui;

/// <summary>Keeps another object shown for just as long as something holds.</summary>
public sealed class ShownWhile(SceneObject target, Func<bool> condition) : Behaviour
{
    protected override void OnLateFrame() => target.Active = condition();
}
