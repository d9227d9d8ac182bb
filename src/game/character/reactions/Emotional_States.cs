namespace Wallop.Game.Character;

/// <summary>The moods that a line can be spoken in.</summary>
public enum Emotional_States
{
    provoke,
    hurt,
}
