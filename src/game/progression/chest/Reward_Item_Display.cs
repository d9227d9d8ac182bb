namespace Wallop.Game.Progression;

/// <summary>One prize card of the chest's strip.</summary>
public sealed class Reward_Item_Display : Behaviour
{
    public required Label title, desc;
    public required UiObject rect_obj;

    /// <summary>The point that the strip brings under the mark.</summary>
    public required SceneObject cent;
    public required Image[] lerp_pics;
    public required Image pic;
    public float show_time = 0.2f;

    /// <summary>How much the winner grows where its curve is 1, and over how many seconds.</summary>
    public float win_size = 1.5f, win_speed = 1;
    public required Curve fade_in_curve, win_curve;

    public void Show()
    {
        Owner.Active = true;
        rect_obj.LocalScale = Vector3.One;
    }

    /// <summary>Puts the card away until the next deal.</summary>
    public void Destroy() => Owner.Active = false;

    public void Hide() => Run(Fade(_onOff: false, show_time));

    public void Winner() => Run(WinEvent());

    /// <summary>Every fade takes <see cref="show_time"/>, whatever time is asked for.</summary>
    public IEnumerator<Wait> Fade(bool _onOff, float _time) =>
        Fading.Along(fade_in_curve, _onOff, show_time, [title, desc, .. lerp_pics]);

    public IEnumerator<Wait> WinEvent()
    {
        for (float progress = 0; progress < 1;)
        {
            progress += Time.Delta / win_speed;
            rect_obj.LocalScale = new Vector3(1 + win_curve.At(progress) * win_size);
            yield return Wait.EndOfFrame;
        }
    }

    protected override void OnEnable() => Run(Fade(_onOff: true, show_time));
}
