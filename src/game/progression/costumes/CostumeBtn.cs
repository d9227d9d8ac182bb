/*
 * Fills one store card from a catalogue entry and wires its buttons to CostumeStore. Both Init
 * overloads first call Present, which wipes the last item's state, and then light at most one
 * state through ShowState, with ShowLocked choosing it for a locked item. Equipping or buying
 * refills the open grid, which runs Init on the same card again, so a filling must not rely on
 * what the one before it left.
 */
using static Wallop.Game.Core.Analytics_Controller;
using static Wallop.Game.Progression.WardrobeItem;

namespace Wallop.Game.Progression;

/// <summary>The card of one hat or character. It shows one state, and every button on it does the same thing.</summary>
public sealed class CostumeBtn : Behaviour
{
    public required Label title;
    public required Label[] cost;
    public required Image[] Images;
    public required Button[] buttons;
    public required SceneObject newTag;
    public required SceneObject vidBtn, gemBtn, coinBtn, tokenBtn, equipBtn, equipedBtn, comingSoonBtn, wheelBtn;
    public string itemID = "";

    private static CostumeStore Store => CostumeStore.Instance;

    public void Init(CostumeItem hat)
    {
        Present(hat);
        if (!hat.Unlocked)
            ShowLocked(hat, Store.BuyCostume, VidButtonReturnHat);
        else if (hat.id == Store.ActiveCostume)
            ShowState(equipedBtn, "UNEQUIP", Store.TakeOffHat);
        else
            ShowState(equipBtn, "EQUIP", () => Store.PutOnHat(hat.id, spawning: false));
    }

    /// <summary>
    /// The active character gets no action, while a worn hat can be taken off: a character is only
    /// replaced by equipping another.
    /// </summary>
    public void Init(CharacterItem character)
    {
        Present(character);
        if (!character.Unlocked)
            ShowLocked(character, Store.BuyCharacter, VidButtonReturnChar);
        else if (character.id == Store.ActiveCharacter)
            ShowState(equipedBtn, "EQUIPPED", null);
        else
            ShowState(equipBtn, "EQUIP", WithClick(() => Store.SetCharacter(character.id)));
    }

    public void SetAllText(string text)
    {
        foreach (var label in cost)
            label.Text = text;
    }

    /// <summary>
    /// Replaces the handlers instead of adding to them, because cards are reused and a leftover
    /// handler would act on the last item too. Null leaves the buttons without an action.
    /// </summary>
    public void SetAllButtons(Action? action)
    {
        foreach (var button in buttons)
        {
            button.Clicked.Clear();
            if (action is not null)
                button.Clicked.Add(action);
        }
    }

    public void Hide() => Owner.Active = false;

    public void VidButtonReturnHat(bool result) => CountVideo(result, Store.FoundHatToken);

    public void VidButtonReturnChar(bool result) => CountVideo(result, Store.FoundCharToken);

    /// <summary>
    /// The action runs first and the sound second, so an action that throws makes no sound.
    /// </summary>
    private static Action WithClick(Action action) => action + (() => UISFX.Instance.PlaySFX(UISFX.Card));

    private void Present(WardrobeItem item)
    {
        Log.Info($"{item.id} {item.Unlocked}");
        Owner.Active = true;
        (title.Text, itemID) = (item.name, item.id);
        foreach (var image in Images)
            image.Picture = item.Icon;
        // ShowState only switches a state on, so one missing from this array would stay lit under
        // the next item.
        SceneObject[] states = [vidBtn, gemBtn, coinBtn, tokenBtn, equipBtn, equipedBtn, comingSoonBtn, wheelBtn];
        states.SetActive(false);
        SetAllButtons(null);
        newTag.Active = item.isNew;
    }

    /// <summary>
    /// An item whose source is None or Gift matches no case, and keeps the card without a state
    /// that Present left.
    /// </summary>
    private void ShowLocked(WardrobeItem item, Action<string> buy, Action<bool> videoWatched)
    {
        string tally = $"{item.TokensGot} / {item.tokensNeeded}";
        // Hands over the id, not the entry, because the store replaces its entries at each refresh
        // and looks up the current one.
        var pay = WithClick(() => buy(item.id));
        switch (item.GotBy)
        {
            case Source.Tokens:
                ShowState(tokenBtn, tally, null);
                break;
            // Must come before the plain video case, which would otherwise take these items. The
            // price shown is the one that Buy charges, as both use VideosInGems.
            case Source.Videos when CrossSessionVariables.hideAds:
                ShowState(gemBtn, $"{item.VideosInGems}", pay);
                break;
            case Source.Videos:
                ShowState(vidBtn, tally,
                    WithClick(() => PluginInterface.GoogleAdsInstance.Rewarded.Show(() => videoWatched(true))));
                break;
            case Source.Gems:
                ShowState(gemBtn, $"{item.tokensNeeded}", pay);
                break;
            case Source.Coins:
                ShowState(coinBtn, $"{item.tokensNeeded}", pay);
                break;
            case Source.Soon:
                ShowState(comingSoonBtn, "COMING SOON!", null);
                break;
            case Source.Wheel:
                ShowState(wheelBtn, "GET WITH PRIZE WHEEL!",
                    WithClick(() => PrizeWheel.Instance.Show(_freeTicket: false, _returnToMenu: true, _dontShowTut: false)));
                break;
        }
    }

    private void ShowState(SceneObject state, string text, Action? action)
    {
        state.Active = true;
        SetAllText(text);
        SetAllButtons(action);
    }

    /// <summary>
    /// Reads itemID when the video is over, not when the button was pressed, so the token goes to
    /// the item that the card holds by then.
    /// </summary>
    private void CountVideo(bool watched, Action<string> giveToken)
    {
        if (!watched)
            return;
        Analytics_Event(Analytics_Events.video_rewarded_hat, Analytics_Event_Datas.hat, itemID);
        giveToken(itemID);
    }
}
