namespace Wallop.Game.Progression;

/// <summary>One character of the catalogue: a skin for the dummy, or a body of its own.</summary>
public sealed class CharacterItem : WardrobeItem
{
    /// <summary>Reserved: it has no button on its card, and is given for nothing.</summary>
    private const UnlockType Reserved = (UnlockType)7;

    public UnlockType unlockType = UnlockType.TOKEN;

    public enum UnlockType
    {
        FREE,
        TOKEN,
        VID,
        GEM,
        COIN,
        SOON,
        WHEEL,
    }

    public Template? spawnObject { get; private set; }

    /// <summary>The skin.</summary>
    public Texture? TextToSet { get; private set; }

    public override Source GotBy => unlockType switch
    {
        UnlockType.TOKEN => Source.Tokens,
        UnlockType.VID => Source.Videos,
        UnlockType.GEM => Source.Gems,
        UnlockType.COIN => Source.Coins,
        UnlockType.SOON => Source.Soon,
        UnlockType.WHEEL => Source.Wheel,
        Reserved => Source.Gift,
        _ => Source.None,
    };

    protected override string SaveKey => $"CHAR{id}";

    public override bool Init()
    {
        Icon = Assets.Find<Picture>($"UI/Characters/{id}");
        TextToSet = Assets.Find<Texture>($"Skins/{id}");
        spawnObject = Assets.Find<Template>($"Characters/{id}");
        bool valid = Icon is not null && (TextToSet is not null || spawnObject is not null || unlockType == UnlockType.SOON);
        if (valid)
            spawnObject ??= Assets.Find<Template>("Characters/CRASH");

        // Unlike a hat, a character cannot be marked new by the catalogue.
        isNew = false;
        LoadProgress();
        return valid;
    }
}
