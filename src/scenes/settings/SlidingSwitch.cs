/*
 * Dresses a SettingsToggleButton as a sliding switch: it fills in the toggle's knob, texts,
 * colours and button, then attaches the toggle to the box that it returns.
 */
namespace Wallop.Scenes;

/// <summary>The look of a switch with a sliding knob.</summary>
public static class SlidingSwitch
{
    public const float Width = 176;
    public const float Height = 58;

    private const float Knob = 46;

    public static UiObject Build(string name, SettingsToggleButton toggle)
    {
        // The knob spans the full width, so its size is a difference: 46 - 176 = -130 leaves it 46
        // wide.
        toggle.handle = new UiObject("Knob").Spanning(0, 0.5f, 1, 0.5f).Sized(Knob - Width, Knob)
            .With(new Image(Shapes.Outlined(Knob / 2)) { Color = Palette.Cream });
        (toggle.trueText, toggle.onColor, toggle.onTextColor) = ("ON", Palette.Green, Color.White);
        (toggle.falseText, toggle.offColor, toggle.offTextColor) = ("OFF", Palette.Red, Color.White);
        // Leaves (58 - 46) / 2 = 6 at the side, equal to the space above and below the knob.
        toggle.sideOffset = (Height - Knob) / 2;
        toggle.button = new Button(() => UISFX.Instance.PlaySFX(UISFX.Click));
        return new UiObject(name).Sized(Width, Height).With(new Image(Shapes.Outlined(Height / 2)))
            .Holding(Widgets.Text("", 30, out toggle.text), toggle.handle).With(toggle.button).With(toggle);
    }
}
