namespace Wallop.Ui;

/// <summary>A slow flip-book in the interface, which shows each page equally long and starts over when enabled.</summary>
public sealed class Sprite_Anim : Behaviour
{
    public float fps = 3;
    public required Picture[] sprites;
    public required Image target_pic;

    private float start_time;

    protected override void OnEnable()
    {
        start_time = Time.Now;
        ShowPage();
    }

    protected override void OnFrame() => ShowPage();

    private void ShowPage()
    {
        if (sprites.Length > 0)
            target_pic.Picture = sprites[(int)((Time.Now - start_time) * fps) % sprites.Length];
    }
}
