namespace Wallop.Game.Character;

/// <summary>A timeline step that marks a change of texture; it does nothing itself.</summary>
public sealed class Character_Action_Texture : Character_Action;
