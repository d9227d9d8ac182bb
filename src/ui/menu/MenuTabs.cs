/*
 * Runs a strip of tabs in which choosing one closes the pages of the others. OnFirstFrame ties
 * each button that is present to a tab index, and its events then reach that entry of targets: a
 * press marks it as held, a release opens its page. The labels follow these flags a step each
 * frame.
 */
namespace Wallop.Ui;

/// <summary>A strip of tabs: it shows the page of the chosen one, and grows and colours their labels.</summary>
public sealed class MenuTabs : Behaviour
{
    /// <summary>
    /// Indices into targets. The two lines share numbers because isIAP decides which set a strip's
    /// buttons use.
    /// </summary>
    public const int Weapons = 0, Daily = 1, Store = 2, Settings = 3, Costumes = 4, Missions = 5;
    public const int Coins = 0, Gems = 1, Free = 2;

    public float baseFontSize = 60;
    public float bigFontSize = 80;

    /// <summary>Font points a second.</summary>
    public float speed = 300;
    public Color off_col = Color.White, on_col = Color.White;

    /// <summary>By tab index. A tab that the strip does not offer is left empty.</summary>
    public Menu_Tabs_Button?[] targets = [];
    public PointerEvents? weaponsTab, costumeTab, dailyTab, missionTab, customTab, storeTab, settingsTab, tab2Tab;
    public PointerEvents? coinTab, gemTab, freeTab;
    public bool isIAP;

    /// <summary>Selects a tab without a sound.</summary>
    public void Init(int trigger_on)
    {
        for (int i = 0; i < targets.Length; i++)
        {
            targets[i]?.Activate(i == trigger_on);
            targets[i]?.Pressed(false);
        }
        StepLabels();
    }

    public void ButtonDown(int id) => targets[id]?.Pressed(true);

    public void ButtonCancel(int id) => targets[id]?.Pressed(false);

    public void ButtonUp(int id)
    {
        // An empty entry at id still closes the other pages, but an id outside the array throws.
        for (int i = 0; i < targets.Length; i++)
        {
            if (i != id)
                targets[i]?.Activate(false);
        }
        targets[id]?.Activate(true);
        targets[id]?.Pressed(false);
    }

    protected override void OnFirstFrame()
    {
        (PointerEvents? Button, int Id)[] tabs = isIAP
            ? [(coinTab, Coins), (gemTab, Gems), (freeTab, Free)]
            : [(weaponsTab, Weapons), (dailyTab, Daily), (customTab, Daily), (storeTab, Store), (tab2Tab, Store),
                (settingsTab, Settings), (costumeTab, Costumes), (missionTab, Missions)];
        foreach (var (button, id) in tabs)
        {
            button?.Down.Add(() => ButtonDown(id));
            button?.Up.Add(() => ButtonUp(id));
            // The click belongs to the button, so a ButtonUp called from code is silent.
            button?.Up.Add(() => UISFX.Instance.PlaySFX(UISFX.Click));
            button?.Cancelled.Add(() => ButtonCancel(id));
        }
    }

    protected override void OnFrame() => StepLabels();

    private void StepLabels()
    {
        // At 300 points a second, a 0.05 s frame adds 15: a chosen label goes from 60 to 75, then
        // stops at 80.
        foreach (var tab in targets)
            tab?.Transition(baseFontSize, bigFontSize, off_col, on_col, speed);
    }
}
