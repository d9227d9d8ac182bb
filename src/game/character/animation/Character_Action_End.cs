namespace Wallop.Game.Character;

/// <summary>A timeline step that names the actions it closes; it does nothing itself.</summary>
public sealed class Character_Action_End : Character_Action
{
    public Character_Action[] actions = [];
}
