namespace Wallop.Ui;

/// <summary>Makes the back key click a button, when a finger could click it too.</summary>
public sealed class Android_Back_Btn : Behaviour
{
    /// <summary>Left out, it is the button on this object.</summary>
    public Button? button;

    // Ahead of the game controller, which would turn the same press into the quit prompt.
    protected override bool RunsEarly => true;

    protected override void OnFrame()
    {
        button ??= Owner.Require<Button>();
        if (Input.BackWaiting && button.ReachablePoint is not null && Input.TakeBack())
            button.Clicked.Raise();
    }
}
