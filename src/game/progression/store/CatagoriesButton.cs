/*
 * A reusable card that StoreController fills and shows, either with a category through Generate or
 * as the free-coins offer. A press hands the card's index back through the callback, which for the
 * store opens that category. During the tutorial the gate is checked both when drawing the grey
 * overlay and when pressed.
 */
namespace Wallop.Game.Progression;

/// <summary>One category's card in the store, or the offer of free coins in front of them.</summary>
public sealed class CatagoriesButton : Behaviour
{
    public Action<int>? callbackAction;
    public int index;
    public required Image image;
    public required Label name_text, tally_text;
    public required Button categoryCardButton;
    public required SceneObject tutorial_arrow, newIcon, freeCoinsComp, grayOutOverlay;

    /// <summary>Until the tutorial is done only the category of its gun opens.</summary>
    private bool IsOffered => Tutorial.IsDone || name_text.Text == Tutorial.GunCategory;

    public void Generate(string name, string tally, Picture? sprite, Action<int> callback, int index, bool isTutorial,
        bool containsNew)
    {
        (image.Picture, name_text.Text, tally_text.Text) = (sprite, name, tally);
        (callbackAction, this.index) = (callback, index);
        // IsOffered reads the name label, so the name must be set before this.
        grayOutOverlay.Active = !IsOffered;
        tutorial_arrow.Active = isTutorial;
        freeCoinsComp.Active = false;
        newIcon.Active = containsNew;
        Owner.Active = true;
    }

    public void GenerateFreeCoins()
    {
        // With no callback, a press on this card opens no category.
        callbackAction = null;
        freeCoinsComp.Active = true;
        Owner.Active = true;
    }

    public void HideThis() => Owner.Active = false;

    public void Exterminate() => HideThis();

    public void ButtonEvent()
    {
        if (!IsOffered)
            return;
        UISFX.Instance.PlaySFX(UISFX.Click);
        callbackAction?.Invoke(index);
    }

    protected override void OnFirstFrame() => categoryCardButton.Clicked.Add(ButtonEvent);
}
