namespace Wallop.Game.Character;

/// <summary>A wall picture that scripted animations ask for by its type.</summary>
public sealed class Scribble_Type
{
    public string type = "";
    public required Template particle;
}
