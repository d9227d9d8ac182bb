namespace Wallop.Game.Character;

/// <summary>A scripted animation: timed events under a name.</summary>
public sealed class Animation_Container
{
    /// <summary>The roster groups that idle moments are drawn from.</summary>
    public const int QuietIdles = 1;
    public const int LivelyIdles = 3;

    public string id = "";
    public bool breakable = true;
    public int random_roster;
    public List<Animation_Container_Event> events = [];
}
