namespace Wallop.Game.Progression;

/// <summary>One hat of the catalogue.</summary>
public sealed class CostumeItem : WardrobeItem
{
    public const string TemplateFolder = "Hats";

    /// <summary>The hat's weight in the roll for a token.</summary>
    public float spawnRatio = 100;

    /// <summary>From the top of the head: y is up, and x is depth.</summary>
    public Vector3 offset;
    public UnlockType unlockType;

    /// <summary>Number 6 is reserved.</summary>
    public enum UnlockType
    {
        TOKEN,
        VID,
        GEM,
        COIN,
        SOON,
        WHEEL,
    }

    public Template? spawnObject { get; private set; }

    public override Source GotBy => unlockType switch
    {
        UnlockType.TOKEN => Source.Tokens,
        UnlockType.VID => Source.Videos,
        UnlockType.GEM => Source.Gems,
        UnlockType.COIN => Source.Coins,
        UnlockType.SOON => Source.Soon,
        UnlockType.WHEEL => Source.Wheel,
        _ => Source.None,
    };

    protected override string SaveKey => id;

    public override bool Init()
    {
        Icon = Assets.Find<Picture>($"UI/Hats/{id}");
        spawnObject = Assets.Find<Template>($"{TemplateFolder}/{id}");
        LoadProgress();
        return Icon is not null && spawnObject is not null;
    }
}
