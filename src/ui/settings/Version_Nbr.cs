namespace Wallop.Ui;

/// <summary>Shows the version, and opens the developer panel at the seventh tap on it.</summary>
public sealed class Version_Nbr : Behaviour
{
    private const int TapsToOpen = 7;

    public required Label text;
    public required Button fpsBtn;
    public required SceneObject fpsObj;

    private int fpsTally;

    public void FPSBtnDown()
    {
        if (++fpsTally >= TapsToOpen)
            fpsObj.Active = true;
    }

    protected override void OnFirstFrame()
    {
        text.Text = $"VER: {App.Version} {(CrossSessionVariables.hideAds ? "NOAD" : "")}";
        fpsBtn.Clicked.Add(FPSBtnDown);
    }
}
