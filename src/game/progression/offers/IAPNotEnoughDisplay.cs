namespace Wallop.Game.Progression;

/// <summary>Tells the player how many coins or gems are missing, and offers some for a video.</summary>
public sealed class IAPNotEnoughDisplay : Behaviour
{
    public required SceneObject content, freeGems, freeCoins;
    public required Label title, neededText;
    public int curNeeded;
    public Action_Type curType;

    public static IAPNotEnoughDisplay Instance { get; private set; } = null!;

    private string CurrencyName => curType == Action_Type.Gem ? "GEMS" : "COINS";

    public void NewPrompt(int missing, Action_Type currency)
    {
        content.Active = true;
        (curNeeded, curType) = (missing, currency);
        title.Text = $"NOT ENOUGH {CurrencyName}!";
        ShowNeeded();
        freeCoins.Active = currency == Action_Type.Coin;
        OfferGemsFor(currency);
    }

    /// <summary>Counts a gain against what is missing, and closes the prompt once nothing is.</summary>
    public void GotMore(int amount, Action_Type currency)
    {
        OfferGemsFor(currency);
        if (currency != curType)
            return;
        curNeeded -= amount;
        ShowNeeded();
        if (curNeeded > 0)
            return;
        curNeeded = 0;
        Close();
    }

    public void Close() => content.Active = false;

    protected override void OnCreate()
    {
        Instance = this;
        Close();
    }

    private void ShowNeeded() => neededText.Text = $"YOU NEED {curNeeded} MORE {CurrencyName}";

    private void OfferGemsFor(Action_Type currency) =>
        freeGems.Active = currency == Action_Type.Gem && CrossSessionVariables.FreeGemsToday > 0;
}
