/*
 * Both screens draw on pooled cards: a screen makes up any shortfall, clears all cards, then fills
 * those it needs. Enabling the page loads the categories if needed and shows them; pressing one
 * stores its index in catagory_type and opens its weapons. Pressing a weapon equips it, buys it or
 * explains what is missing, and a purchase that ends later comes back through LateReturnBuy.
 * menu_type records which screen is up, and both the back button and late purchases go by it.
 */
using static Wallop.Game.Core.CrossSessionVariables;
using static Wallop.Game.Progression.WeaponItem;

namespace Wallop.Game.Progression;

// The weapon store's two screens: the categories, and the weapons of the chosen one.
public sealed partial class StoreController
{
    public Toggle_Menu toggle_menu = null!;
    public Menu_Type menu_type = Menu_Type.catagory;
    public int catagory_type;
    public SceneObject cat_btn_template = null!, wep_btn_template = null!;
    public ScaleScrollSpacing[] scaleScrollSpacings = [];
    public ScrollView weaponList = null!;

    /// <summary>Card 0 is the offer of free coins; card i + 1 shows category i.</summary>
    public readonly List<CatagoriesButton> categoryBtns = [];
    /// <summary>
    /// Card i shows weapon i of the shown category. The list may be longer than that category,
    /// since MakeCards only ever adds.
    /// </summary>
    public readonly List<WeaponButton> weaponBtns = [];

    public enum Menu_Type
    {
        catagory,
        weapons,
    }

    /// <summary>A screen lies over the stores, whose back buttons then do nothing.</summary>
    public static bool IsCovered => No_Fill_popup.Instance?.Is_Active() == true || PrizeWheel.Instance.IsActive;

    public Store_Catagory ShownCategory => catagories[catagory_type];

    private static bool PointsAtTheGun => tutorialState == TutorialState.phase5;

    public void InitCatagoryScreen()
    {
        menu_type = Menu_Type.catagory;
        MakeCards(categoryBtns, cat_btn_template, catagories.Count + 1);
        ClearButtons();
        // The index is taken before hidden categories are dropped, so i stays the position in
        // catagories that CatBtn needs. If category 1 is hidden, category 2 still uses card 3, and
        // card 2 stays cleared.
        foreach (var (i, category) in catagories.Index().Where(each => !each.Item.IsHidden))
        {
            bool isTutorial = PointsAtTheGun && category.cat_name == Tutorial.GunCategory;
            categoryBtns[i + 1].Generate(
                category.cat_name, category.unlocked_text, category.texture, CatBtn, i, isTutorial, category.containsNew);
        }
        // Coins for a video are not offered while the tutorial runs or once adverts are removed.
        if (Tutorial.IsRunningNow || hideAds)
            categoryBtns[0].HideThis();
        else
            categoryBtns[0].GenerateFreeCoins();
        RefreshScrolls();
    }

    public void CatBtn(int id)
    {
        catagory_type = id;
        InitWeaponScreen();
    }

    public void InitWeaponScreen()
    {
        menu_type = Menu_Type.weapons;
        MakeCards(weaponBtns, wep_btn_template, ShownCategory.weapons.Count);
        ClearButtons();
        var character = GameController.Instance.characterController;
        character?.animations.PlayConditionalAudio(DamageEffects.DamageTypes.GOBUYSTUFF, _break: false);
        PopulateWep();
        // Only opening the screen rewinds the list. PopulateWep leaves the position alone, so a
        // refused purchase does not send the player back to the start.
        weaponList.Progress = 0;
    }

    /// <summary>Equips a weapon that the player owns, and tries to buy any other.</summary>
    public void WeaponPressed(bool prime, int index, WeaponButton card)
    {
        var category = ShownCategory;
        var item = category.weapons[index];
        if (item.unlocked)
        {
            PlayWith(item);
            Tutorial.Instance.OrNull()?.Equip_Weapon(category.cat_name, item.ID);
            UISFX.Instance.PlaySFX(UISFX.Equip);
        }
        else if (item.Buy(prime, LateReturnBuy))
        {
            category.Load();
            Tutorial.Instance.OrNull()?.Equip_Weapon(category.cat_name, item.ID);
            PlayWith(item);
            UISFX.Instance.PlaySFX(UISFX.Card);
        }
        else
        {
            PopulateWep();
            ExplainRefusal(item, prime);
        }
    }

    public void LateReturnBuy(bool unlocked)
    {
        // The category is reloaded whichever screen is up, so the redraw below works from its
        // reloaded state.
        ShownCategory.Load();

        // A video that was slow to load can end after the player has gone back to the categories.
        if (menu_type == Menu_Type.weapons)
            PopulateWep();
        else
            InitCatagoryScreen();
    }

    /// <summary>
    /// Goes back one level at a time: from weapons to categories, and from categories to the game.
    /// </summary>
    public void Back_Button()
    {
        if (IsCovered)
            return;
        if (menu_type == Menu_Type.catagory)
            toggle_menu.ReturnToGame(true);
        else
            InitCatagoryScreen();
    }

    public void ClearButtons()
    {
        categoryBtns.ForEach(card => card.Exterminate());
        weaponBtns.ForEach(card => card.Exterminate());
    }

    public void RefreshScrolls()
    {
        foreach (var spacing in scaleScrollSpacings)
            spacing.Refresh();
    }

    protected override void OnEnable()
    {
        // The categories must be loaded before InitCatagoryScreen, which makes one card for each
        // and one more for the free coins.
        if (catagories.Count == 0 || DynamicVariables.refresh_store)
            Set_Up();
        cat_btn_template.Active = wep_btn_template.Active = false;
        InitCatagoryScreen();
    }

    // The costume page leaves by this page's back button, which must then close the menu whatever was last shown here.
    protected override void OnDisable() => menu_type = Menu_Type.catagory;

    /// <summary>
    /// Tops the pool up to count and leaves any surplus for later: with 4 cards and a count of 6 it
    /// copies the template twice, with 8 cards it does nothing. Callers clear the cards afterwards,
    /// so that leftovers from a longer screen do not linger.
    /// </summary>
    private static void MakeCards<T>(List<T> cards, SceneObject template, int count) where T : Behaviour
    {
        while (cards.Count < count)
            cards.Add(template.Copy().Require<T>());
    }

    /// <summary>
    /// Picks the answer by the kind of price. An item for 500 coins with 320 in hand prompts for
    /// 180 more. The video kinds are explained in gems too, but only if the item has a gem price;
    /// with none, nothing is shown. A wheel prize opens the wheel instead.
    /// </summary>
    private static void ExplainRefusal(WeaponItem item, bool prime)
    {
        var kind = item.Get_Type();
        if (kind == Cost_Type.coins)
            Prompt(item.cost - coins, Action_Type.Coin);
        else if (kind is Cost_Type.gems or Cost_Type.vid or Cost_Type.vidgem && item.PriceInGems(prime) is { } price)
            Prompt(price - gems, Action_Type.Gem);
        else if (kind == Cost_Type.wheelUnlock)
            OfferWheel();

        static void OfferWheel()
        {
            PrizeWheel.Instance.Show(_freeTicket: false, _returnToMenu: true, _dontShowTut: false);
            UISFX.Instance.PlaySFX(UISFX.Equip);
        }

        static void Prompt(int missing, Action_Type currency)
        {
            IAPNotEnoughDisplay.Instance.NewPrompt(missing, currency);
            UISFX.Instance.PlaySFX(UISFX.Card);
        }
    }

    private void PlayWith(WeaponItem item)
    {
        WeaponGen.Instance.SetWeapon(item.spawn_obj);
        toggle_menu.ReturnToGame(true);
    }

    /// <summary>
    /// Needs at least as many cards as the shown category has weapons, which InitWeaponScreen sees
    /// to. The redraws after a refusal or a late purchase rely on that and make no cards.
    /// </summary>
    private void PopulateWep()
    {
        // The tutorial marks a weapon only in its fifth phase, and only the tutorial's gun within
        // its own category.
        bool pointing = PointsAtTheGun && ShownCategory.cat_name == Tutorial.GunCategory;
        foreach (var (i, item) in ShownCategory.weapons.Index())
        {
            weaponBtns[i].Generate(item.name, item.Get_Cost(), item.Get_Cost_Alt(), item.Get_Type(), item.sprite,
                WeaponPressed, i, tutElement: pointing && item.ID == Tutorial.GunId,
                activeWep: item.ID == WeaponGen.Instance.activeWeapon, item.ID, storeIconContainer?.GetID(item.ID));
        }
        RefreshScrolls();
    }
}
