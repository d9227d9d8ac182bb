/*
 * Slides a menu panel in and out from the left edge and switches the play screen's parts to match.
 * Activate_Menu and ReturnToGame set toggled_on and do the one-time work at once; OnLateFrame then
 * moves lerpProg towards that flag and places the panel from it. ReturnToGame also frees the
 * ribbon, which stays off after opening the menu, and brings back the shortcut bubble if the
 * character is alive.
 */
namespace Wallop.Ui;

/// <summary>The slide-in menu panel. Every way into the menu and every way back to play ends here.</summary>
public sealed class Toggle_Menu : Behaviour
{
    public bool toggled_on;
    public Ribbon_Pull ribbon = null!;
    public required UiObject panelRectTransform;
    public required Curve lerp_offset;

    /// <summary>Active while the panel is open or still sliding out.</summary>
    public required SceneObject menu_object;
    public required SceneObject main_menu, iap_object;
    public required MenuTabs iap_tabs;
    public required SceneObject weaponsNew, dailyNew, costumesNew, missionsNew;
    public SceneObject newTagMain = null!;
    public required SceneObject ui_elements, ui_elements_extra;

    /// <summary>Slides a second.</summary>
    public float speed = 2;
    public float lerpProg;

    /// <summary>The open panel's right edge, as a share of the screen's width.</summary>
    public float startX;
    public required MenuTabs menu_tabs, menu_tabs_iap;

    public enum Active_Menu
    {
        MAIN,
        IAP,
    }

    /// <summary>Opens the menu on a tab of a page. It refuses while there is no dummy.</summary>
    public bool Activate_Menu(int _triggerOn, Active_Menu _menu)
    {
        // These two calls take effect even if the menu then refuses; Ribbon_Pull learns of a
        // refusal from the result.
        TouchController.Instance.DropTouches();
        BannerHandler.Instance.GameplayEnd();
        if (GameController.Instance.IsCharacterGone())
            return false;

        toggled_on = true;
        ui_elements.Active = false;
        ui_elements_extra.Active = true;
        // Both strips get the same index, whichever page is to show.
        menu_tabs.Init(_triggerOn);
        menu_tabs_iap.Init(_triggerOn);
        Tutorial.Instance.OrNull()?.SetMenu(true);
        main_menu.Active = _menu == Active_Menu.MAIN;
        iap_object.Active = _menu != Active_Menu.MAIN;
        if (_menu == Active_Menu.MAIN)
            OfferInterstitial();
        else
            iap_tabs.ButtonUp(_triggerOn);
        RefreshNewTags();
        return true;
    }

    public void ReturnToGame(bool _showAd) => ReturnToGame();

    public void ReturnToGame()
    {
        var game = GameController.Instance;
        BannerHandler.Instance.GameplayStart();
        game.ReturnToGame();
        toggled_on = false;
        ui_elements.Active = true;
        ui_elements_extra.Active = true;
        ribbon.ReturnToGame();
        Tutorial.Instance.OrNull()?.SetMenu(false);
        if (game.characterController.IsAlive())
            QucikLinkHandler.Instance.TriggerShow();
    }

    public void Hide_All_UI()
    {
        // Activate_Menu brings back just the extra part, ReturnToGame both.
        ui_elements_extra.Active = false;
        ui_elements.Active = false;
    }

    public void RefreshNewTags()
    {
        var game = GameController.Instance;
        weaponsNew.Active = game.store_container.isNewWep;
        dailyNew.Active = game.dailyWord.newDailyWord;
        costumesNew.Active = game.costumeStore.IsThereNew();
        missionsNew.Active = game.missionsControler.newMissions;
        bool anyNew = weaponsNew.Active || dailyNew.Active || costumesNew.Active || missionsNew.Active;
        // The separate tags ignore the tutorial, but the combined one waits until it is done.
        newTagMain.Active = anyNew && Tutorial.IsDone;
    }

    /// <summary>
    /// The anchor has to be at its open place here, because OnLateFrame works out both edges from
    /// startX and overwrites the anchor.
    /// </summary>
    protected override void OnEnable() => startX = panelRectTransform.AnchorMax.X;

    // Late, so that the panel is in step with whatever opened or closed it in this frame.
    protected override void OnLateFrame()
    {
        lerpProg = Maths.Clamp01(lerpProg + Time.Delta * (toggled_on ? speed : -speed));
        // On the way out the object stays active until the slide reaches 0, or the panel would
        // vanish at once.
        if (toggled_on || lerpProg == 0)
            menu_object.Active = toggled_on;

        float shown = lerp_offset.At(lerpProg);
        // Both edges move by the same amount, so the width stays startX: with startX 0.6 and shown
        // 0.5, the panel spans -0.3 to 0.3.
        panelRectTransform.AnchorMax = panelRectTransform.AnchorMax with { X = Maths.Lerp(0, startX, shown) };
        panelRectTransform.AnchorMin = panelRectTransform.AnchorMin with { X = Maths.Lerp(-startX, 0, shown) };
    }

    private static void OfferInterstitial()
    {
        if (!PluginInterface.ConsentAgeInstance.CheckGDPRSet())
            return;
        var breadcrumbs = PluginInterface.FirebaseInstance.Crashlytics;
        var interstitial = PluginInterface.GoogleAdsInstance.Interstitial;
        breadcrumbs.LogEvent("STARTED SHOW AD");
        if (interstitial.IsReady() && DynamicVariables.ShowAdsOnMenuOpen)
            interstitial.Show();
        // Logged whether or not an ad was shown, so the pair brackets the attempt.
        breadcrumbs.LogEvent("STARTED SHOW AD Over");
    }
}
