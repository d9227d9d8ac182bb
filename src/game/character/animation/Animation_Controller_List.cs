namespace Wallop.Game.Character;

/// <summary>A set of scripted animations kept apart from any character.</summary>
public sealed class Animation_Controller_List
{
    public List<Animation_Container> list = [];
}
