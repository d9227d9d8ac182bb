namespace Wallop.Game.Character;

/// <summary>The weapon bin: one press slides it out, and a second clears the room of weapons.</summary>
public sealed class Bin_Script : Behaviour
{
    public float mover_speed = 1;

    /// <summary>The panel's width, in anchor units.</summary>
    public required float width;

    /// <summary>1 is tucked in and 0 is out.</summary>
    public float lerp_val = 1;
    public required Curve animation_curve;
    public required Vector2 from_to;
    public required UiObject panelRectTransform;
    public bool dragged_out;
    public required Button canButton;

    public void ButtonEvent()
    {
        dragged_out = !dragged_out;
        if (!dragged_out)
            WeaponGen.Instance.ClearWeapons();
    }

    protected override void OnFirstFrame() => canButton.Clicked.Add(ButtonEvent);

    protected override void OnFrame()
    {
        if (TouchController.Instance.GetEvents(TCEvents.start, out var touched).Count > 0 && touched != panelRectTransform)
            dragged_out = false;

        lerp_val = Maths.MoveTowards(lerp_val, dragged_out ? 0 : 1, mover_speed * Time.Delta);
        float left = Maths.Lerp(from_to.X, from_to.Y, animation_curve.At(lerp_val));
        panelRectTransform.AnchorMin = panelRectTransform.AnchorMin with { X = left };
        panelRectTransform.AnchorMax = panelRectTransform.AnchorMax with { X = left + width };
    }
}
