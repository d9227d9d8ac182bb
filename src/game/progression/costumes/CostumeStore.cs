using static Wallop.Game.Core.Analytics_Controller;
using static Wallop.Game.Core.CrossSessionVariables;

namespace Wallop.Game.Progression;

/// <summary>The catalogues of hats and characters: what is worn, who arrives, and how the rest are unlocked.</summary>
public sealed partial class CostumeStore : Behaviour
{
    private const string UnknownName = "ERROR";

    public List<CostumeItem> costumeItems = [];
    public List<CharacterItem> characterItems = [];

    /// <summary>The chance, in per cent, that a coin comes with a hat token.</summary>
    public float globalHatSpawnChance = 0.15f;
    public HatUnlockRender hatUnlockRender = null!;

    public static CostumeStore Instance { get; private set; } = null!;

    /// <summary>The worn hat's id; empty for none.</summary>
    public string ActiveCostume { get; private set; } = "";

    public string ActiveCharacter { get; private set; } = "";

    /// <summary>The chosen character's body, or the first character's when the choice names nobody.</summary>
    public Template activeCharacter => (First(characterItems, ActiveCharacter) ?? characterItems[0]).spawnObject!;

    public Texture? textToSet => First(characterItems, ActiveCharacter)?.TextToSet;

    private static GameController Game => GameController.Instance;

    public void Warmup()
    {
        RefreshHats();
        RefreshCharacters();
        SetCharacter(CurrentCharacter);
    }

    /// <summary>Parses the hats afresh; entries handed out before are no longer part of the catalogue.</summary>
    public void RefreshHats()
    {
        costumeItems = Loaded(Json.Read<CostumeItemContainer>(DynamicVariables.Costumes).list);
        ActiveCostume = currentCostume;
        globalHatSpawnChance = DynamicVariables.GetHatDropChance;
    }

    public void RefreshCharacters()
    {
        characterItems = Loaded(Json.Read<CharacterItemContainer>(DynamicVariables.Characters).list);
        ActiveCharacter = CurrentCharacter;
    }

    public void PutOnHat(string id, bool spawning)
    {
        foreach (var hat in All(costumeItems, id))
        {
            if (Game.characterController is not { } character)
                continue;
            currentCostume = ActiveCostume = id;
            hat.isNew = false;
            character.SwitchHat(hat.spawnObject!, hat.offset, spawning);
        }
        Refill(ActiveSubMenu.hats);
        Game.RefreshNew();
    }

    public void TakeOffHat()
    {
        currentCostume = ActiveCostume = "";
        Game.characterController?.RemoveHat();
        Refill(ActiveSubMenu.hats);
    }

    public void SetCharacter(string id)
    {
        CurrentCharacter = ActiveCharacter = id;
        foreach (var character in All(characterItems, id))
            character.isNew = false;
        Refill(ActiveSubMenu.character);
        Game.RespawnCharacter();
    }

    /// <summary>Rolls for a token of one of the hats that are still being collected.</summary>
    public CostumeItem? TryGetToken(bool force)
    {
        if (Rng.Range(0f, 100f) > (force ? 100 : globalHatSpawnChance))
            return null;
        var candidates = costumeItems.FindAll(hat => !hat.Unlocked && hat.unlockType == CostumeItem.UnlockType.TOKEN);
        if (candidates.Count == 0)
            return null;

        float roll = Rng.Range(0, candidates.Sum(hat => hat.spawnRatio));
        float total = 0;
        foreach (var hat in candidates)
        {
            total += hat.spawnRatio;
            if (roll < total)
                return hat;
        }
        return null;
    }

    public CostumeItem? ForceGetToken() => TryGetToken(force: true);

    /// <summary>A token was picked up, or a video was watched, for this hat.</summary>
    public void FoundHatToken(string id)
    {
        Log.Info($"FOUND HAT {id}");
        foreach (var hat in All(costumeItems, id))
        {
            hat.GotToken();
            hatUnlockRender.FlashUp(hat.Icon, hat.name, hat.TokensGot, hat.tokensNeeded);
            MissionsController.Instance?.GotHatToken();
            Analytics_Event(Analytics_Events.GotHatToken, Analytics_Event_Datas.hat, id);
            if (hat.Unlocked)
                Announce(hat);
        }
        if (!Refill(ActiveSubMenu.hats))
            RefreshHats();
    }

    /// <summary>A video was watched for this character.</summary>
    public void FoundCharToken(string id)
    {
        Log.Info($"FOUND Chartkn {id}");
        foreach (var character in All(characterItems, id))
        {
            character.GotToken();
            Analytics_Event(Analytics_Events.GotCharToken, Analytics_Event_Datas.character, id);
            if (character.Unlocked)
                Announce(character);
        }
        if (!Refill(ActiveSubMenu.character))
            RefreshCharacters();
    }

    /// <summary>Pays for a hat, or grants one that the prize wheel gave.</summary>
    public void BuyCostume(string id)
    {
        BuyEach(All(costumeItems, id));
        Refill(ActiveSubMenu.hats);
    }

    /// <summary>Pays for a character, or grants one that the prize wheel gave.</summary>
    public void BuyCharacter(string id)
    {
        BuyEach(All(characterItems, id));
        Refill(ActiveSubMenu.character);
    }

    public bool CostumeUnlocked(string id) => First(costumeItems, id)?.Unlocked ?? false;

    public bool CharacterUnlocked(string id) => First(characterItems, id)?.Unlocked ?? false;

    public string GetCostumeName(string id) => First(costumeItems, id)?.name ?? UnknownName;

    public string GetCharacterName(string id) => First(characterItems, id)?.name ?? UnknownName;

    /// <summary>Only hats count toward the menu's badge.</summary>
    public bool IsThereNew() => costumeItems.Exists(hat => hat.isNew);

    private static T? First<T>(List<T> items, string id) where T : WardrobeItem => items.Find(item => item.id == id);

    private static List<T> All<T>(List<T> items, string id) where T : WardrobeItem => items.FindAll(item => item.id == id);

    private static List<T> Loaded<T>(List<T> items) where T : WardrobeItem => items.FindAll(item => item.Init());

    private static void BuyEach(IEnumerable<WardrobeItem> items)
    {
        foreach (var item in items)
        {
            if (item.Buy())
                Announce(item);
            else
                ExplainRefusal(item);
        }
    }

    private static void ExplainRefusal(WardrobeItem item)
    {
        var (missing, currency) = item.GotBy switch
        {
            WardrobeItem.Source.Videos when hideAds => (item.VideosInGems - gems, Action_Type.Gem),
            WardrobeItem.Source.Videos or WardrobeItem.Source.Gems => (item.tokensNeeded - gems, Action_Type.Gem),
            _ => (item.tokensNeeded - coins, Action_Type.Coin),
        };
        IAPNotEnoughDisplay.Instance.OrNull()?.NewPrompt(missing, currency);
    }

    private static void Announce(WardrobeItem unlocked)
    {
        Game.RefreshNew();
        if (unlocked is CostumeItem)
            Analytics_Event(Analytics_Events.GotHat, Analytics_Event_Datas.hat, unlocked.id);
        else
            Analytics_Event(Analytics_Events.GotCharacter, Analytics_Event_Datas.character, unlocked.id);
    }
}
