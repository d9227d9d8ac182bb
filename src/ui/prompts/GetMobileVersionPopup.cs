namespace Wallop.Ui;

/// <summary>For a build that runs in a web page: invites the player to the mobile version.</summary>
public sealed class GetMobileVersionPopup : Behaviour
{
    public required SceneObject content;

    public static GetMobileVersionPopup? Instance { get; private set; }

    public void Trigger()
    {
        content.Active = true;
        Sdk.Host.CallPage("window.ShowAd");
    }

    public void End() => content.Active = false;

    protected override void OnEnable() => Instance = this;
}
