namespace Wallop.Game.Progression;

/// <summary>A promotion banner. It is switched off: a request to show it is only logged.</summary>
public sealed class QuickPromo : Behaviour
{
    public required SceneObject content;
    public required Image[] pics;

    /// <summary>Opacity a second.</summary>
    public float fadeSpeed = 2;
    public float showTime = 1;
    public int countdownToShow = 2;

    public static QuickPromo? Instance { get; private set; }

    public bool Show(bool forceNow, bool instantShow)
    {
        EditorDebug.Log("SHOWING PROMO");
        return false;
    }

    /// <summary>Fades the banner in, holds it and fades it out. Shown at once, it holds three times as long.</summary>
    public IEnumerator<Wait> Fade(bool instantShow)
    {
        if (instantShow)
        {
            yield return Wait.Seconds(showTime);
            yield return Wait.NextFrame;
        }
        else
        {
            foreach (var frame in FadePictures(0, 1))
                yield return frame;
        }
        yield return Wait.Seconds(instantShow ? 2 * showTime : showTime);
        foreach (var frame in FadePictures(1, 0))
            yield return frame;
        content.Active = false;
    }

    protected override void OnCreate() => Instance = this;

    private IEnumerable<Wait> FadePictures(float alpha, float target)
    {
        while (alpha != target)
        {
            alpha = Maths.MoveTowards(alpha, target, fadeSpeed * Time.Delta);
            foreach (var picture in pics)
                picture.Alpha = alpha;
            yield return Wait.NextFrame;
        }
    }
}
