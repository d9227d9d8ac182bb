namespace Wallop.Game.Core;

/// <summary>Lets a scene bind an event to <see cref="Statics"/>.</summary>
public sealed class Statics_Interface : Behaviour
{
    public void Allow_Buttons() => Statics.dissable_buttons = false;
}
