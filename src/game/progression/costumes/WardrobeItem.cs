using static Wallop.Game.Core.CrossSessionVariables;

namespace Wallop.Game.Progression;

/// <summary>What hats and characters share: a saved unlock, earned with tokens or paid for.</summary>
public abstract class WardrobeItem
{
    public string id = "";
    public string name = "";

    /// <summary>The tokens or videos to collect, or the price in coins or gems.</summary>
    public int tokensNeeded;
    public bool isNew;

    /// <summary>The ways to come by an item, whichever catalogue numbers them.</summary>
    public enum Source
    {
        None,
        Tokens,
        Videos,
        Gems,
        Coins,
        Soon,
        Wheel,
        Gift,
    }

    public Picture? Icon { get; protected set; }
    public int TokensGot { get; private set; }
    public bool Unlocked { get; private set; }

    public abstract Source GotBy { get; }

    /// <summary>What gems must stand in for the videos, once adverts are removed.</summary>
    public int VideosInGems => WeaponItem.GemsPerVideo * tokensNeeded;

    protected abstract string SaveKey { get; }

    /// <summary>Loads the entry's resources and saved state. False drops it from the catalogue.</summary>
    public abstract bool Init();

    /// <summary>Adds a token. True when the item is unlocked.</summary>
    public bool GotToken()
    {
        if (Unlocked)
            return true;
        TokensGot = GotCostumeToken(SaveKey);
        bool unlocked = TokensGot >= tokensNeeded && Unlock();
        Prefs.Flush();
        return unlocked;
    }

    /// <summary>True when the item is unlocked at the end; otherwise nothing was spent.</summary>
    public bool Buy() => Unlocked || (Pay() && Unlock());

    protected void LoadProgress()
    {
        Unlocked = IsCostumeUnlocked(SaveKey);
        TokensGot = GetCostumeTokens(SaveKey);
        if (!Unlocked && TokensGot >= tokensNeeded)
            Unlock();
    }

    private bool Pay() => GotBy switch
    {
        Source.Videos => SpendGems(VideosInGems),
        Source.Gems => SpendGems(tokensNeeded),
        Source.Coins => SpendCoins(tokensNeeded),
        Source.Wheel or Source.Gift => true,
        _ => false,
    };

    /// <summary>Saved at once, with whatever paid for it in this frame, before the item is shown as owned.</summary>
    private bool Unlock()
    {
        Unlocked = isNew = UnlockCostume(SaveKey);
        Prefs.Flush();
        return Unlocked;
    }
}
