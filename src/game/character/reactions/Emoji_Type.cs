namespace Wallop.Game.Character;

/// <summary>An emoji that scripted animations ask for by its type.</summary>
public sealed class Emoji_Type
{
    public string type = "";
    public required ParticleEmitter particle;
}
