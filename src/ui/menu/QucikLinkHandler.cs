/*
 * Runs a bubble that pops in on the play screen, pulses, and gives way to the other of two
 * shortcuts. TriggerShow starts the Advertise routine afresh, and TriggerHide stops it and hides
 * both items. ChooseItem flips curItemToShow when a turn is over, and Advertise compares that
 * field with its own item to learn when to swap. A hide leaves the item and its start time alone,
 * so the next show builds on them.
 */
namespace Wallop.Ui;

/// <summary>The bubble on the play screen that offers a shortcut to the costumes and to the prize wheel by turns.</summary>
public sealed class QucikLinkHandler : Behaviour
{
    private const int CostumeItem = 0;
    private const float PopInDelay = 3;
    private const float PulseGap = 5;
    private const float SecondsPerItem = 20;

    public required SceneObject[] starbursts;
    public required SceneObject costumeObject, wheelObject;
    public required Button costumeButton, wheelButton;
    public required UiObject costumeTransform, wheelTransform;

    /// <summary>The scale over one pulse.</summary>
    public required Curve animationCurve;
    public required Toggle_Menu toggle_menu;
    public int curItemToShow;
    public float startedToShowAt;

    public static QucikLinkHandler Instance { get; private set; } = null!;

    public void TriggerShow()
    {
        if (Tutorial.IsRunningNow || !Owner.ActiveInScene)
            return;
        // The choice comes before the clock restarts, since ChooseItem measures from the previous
        // start: reopened after 10 s it keeps the item, after 25 s it takes the other.
        ChooseItem();
        startedToShowAt = Time.Now;
        StopRoutines();
        Scale(curItemToShow, 0);
        Run(Advertise());
    }

    public void TriggerHide()
    {
        // A routine left running would switch the items on again.
        StopRoutines();
        costumeObject.Active = wheelObject.Active = false;
    }

    public void CostumeBtn() => toggle_menu.Activate_Menu(MenuTabs.Costumes, Toggle_Menu.Active_Menu.MAIN);

    public void WheelBtn()
    {
        BannerHandler.Instance.GameplayEnd();
        PrizeWheel.Instance.Show(_freeTicket: false, _returnToMenu: false, _dontShowTut: true);
    }

    protected override void OnCreate()
    {
        Instance = this;
        TriggerHide();
        costumeButton.Clicked.Add(CostumeBtn);
        wheelButton.Clicked.Add(WheelBtn);
    }

    private void ChooseItem()
    {
        if (Time.Now - startedToShowAt >= SecondsPerItem)
            (startedToShowAt, curItemToShow) = (Time.Now, (curItemToShow + 1) % 2);
    }

    /// <summary>Pops an item in, pulses it until its time is up, shrinks it away, and goes on with the other.</summary>
    private IEnumerator<Wait> Advertise()
    {
        int item = curItemToShow;
        yield return Wait.Seconds(PopInDelay);
        while (true)
        {
            starbursts.SetActive(!GameController.SpudMode);
            (costumeObject.Active, wheelObject.Active) = (item == CostumeItem, item != CostumeItem);
            foreach (var frame in ScaleForASecond(item, static t => t))
                yield return frame;
            while (true)
            {
                foreach (var frame in ScaleForASecond(item, animationCurve.At))
                    yield return frame;
                // A pulse and its gap last about 6 s, so after TriggerShow the checks fall near 5,
                // 11, 17 and 23 s, and the first item leaves at 23, past its 20 s.
                ChooseItem();
                if (curItemToShow != item)
                    break;
                yield return Wait.Seconds(PulseGap);
                // The bursts last through the first pulse and gap, then stay off until the next
                // item pops in.
                starbursts.SetActive(false);
            }
            foreach (var frame in ScaleForASecond(item, static t => 1 - t))
                yield return frame;
            item = curItemToShow;
        }
    }

    private IEnumerable<Wait> ScaleForASecond(int item, Func<float, float> scaleAt)
    {
        for (float progress = 0; progress < 1;)
        {
            // The clamp makes the last step land on exactly 1, so a shrink ends at scale 0.
            progress = Maths.Clamp01(progress + Time.Delta);
            Scale(item, scaleAt(progress));
            yield return Wait.NextFrame;
        }
    }

    private void Scale(int item, float scale) =>
        (item == CostumeItem ? costumeTransform : wheelTransform).LocalScale = new Vector3(scale);
}
