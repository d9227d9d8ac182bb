namespace Wallop.Game.Character;

/// <summary>A store for key-framed mouth shapes. It keeps none: <see cref="DummyVO"/> reads the sound itself.</summary>
public sealed class LipSync : Behaviour
{
    private static LipSync? _instance;

    public string[] rawSyncData = [];
    public List<LipSyncObj> lipSyncObjs = [];

    public static LipSync? Instance => _instance.OrNull();

    protected override void OnEnable() => _instance = this;
}
