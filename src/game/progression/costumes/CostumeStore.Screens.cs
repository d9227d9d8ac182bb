/*
 * Switches the costume page between its main page and the grid, with activeSubMenu recording which
 * is on show. ShowHats and ShowCharacters open the grid, parse their catalogue afresh and then
 * fill the cards, in that order, so that the cards show current entries. The store's other methods
 * call Refill after a change, which repeats this only for the grid on show.
 */
namespace Wallop.Game.Progression;

// The menu's costume page: two big buttons, and one grid that shows the hats or the characters.
public sealed partial class CostumeStore
{
    public required StoreController storeBase;
    public List<CostumeBtn> costumeBtns = [];
    public required SceneObject cardTemplate, rootMenu, subMenu, subMenuLayout;
    public required Button backButton, charactersButton, hatsButton;
    public ActiveSubMenu activeSubMenu;

    public enum ActiveSubMenu
    {
        main,
        hats,
        character,
    }

    public void ShowHats()
    {
        OpenGrid(ActiveSubMenu.hats);
        RefreshHats();
        FillCards(costumeItems, (card, hat) => card.Init(hat));
    }

    public void ShowCharacters()
    {
        OpenGrid(ActiveSubMenu.character);
        RefreshCharacters();
        FillCards(characterItems, (card, character) => card.Init(character));
    }

    public void BackButton()
    {
        if (StoreController.IsCovered)
            return;
        // In a grid the root menu is off, so going back only returns to the main page; on the main
        // page it also tells the store screen.
        if (rootMenu.ActiveInScene)
            storeBase.Back_Button();
        ShowMainPage();
    }

    protected override void OnCreate()
    {
        Instance = this;
        cardTemplate.Active = false;
        backButton.Clicked.Add(BackButton);
        charactersButton.Clicked.Add(ShowCharacters);
        hatsButton.Clicked.Add(ShowHats);
        ShowMainPage();
    }

    private void ShowMainPage() => (activeSubMenu, rootMenu.Active, subMenu.Active) = (ActiveSubMenu.main, true, false);

    private void OpenGrid(ActiveSubMenu grid)
    {
        // Tested before activeSubMenu is set, so a refill of the open grid does not repeat the
        // voice line.
        if (activeSubMenu != grid)
            Game.characterController?.animations.PlayConditionalAudio(DamageEffects.DamageTypes.GOBUYSTUFF, _break: false);
        (activeSubMenu, rootMenu.Active, subMenu.Active) = (grid, false, true);
    }

    /// <summary>Refills a grid if it is the one on show, and says whether it was.</summary>
    private bool Refill(ActiveSubMenu grid)
    {
        if (activeSubMenu != grid)
            return false;
        // Ask only for hats or character: main would fall through to the characters.
        if (grid == ActiveSubMenu.hats)
            ShowHats();
        else
            ShowCharacters();
        return true;
    }

    /// <summary>
    /// Both grids share the cards, and the spare ones are hidden, not removed. After 12 hats, 5
    /// characters fill 5 cards and hide 7, and going back to the hats needs no new copies.
    /// </summary>
    private void FillCards<T>(List<T> items, Action<CostumeBtn, T> fill)
    {
        while (costumeBtns.Count < items.Count)
            costumeBtns.Add(subMenuLayout.AddChild(cardTemplate.Copy()).Require<CostumeBtn>());
        for (int i = 0; i < costumeBtns.Count; i++)
        {
            if (i < items.Count)
                fill(costumeBtns[i], items[i]);
            else
                costumeBtns[i].Hide();
        }
    }
}
