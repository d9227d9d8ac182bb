namespace Wallop.Scenes;

// Buttons. Each clicks aloud unless told to be silent, for those whose handler plays its own sound.
internal static partial class Widgets
{
    private const float SinkDepth = 7;

    /// <summary>A captioned button with a lip, named after its caption.</summary>
    public static UiObject PushButton(string caption, Color color, Action onClick, bool silent = false)
    {
        var box = PushButton(caption, color, out var button, out _, silent);
        button.Clicked.Bind(onClick);
        return box;
    }

    public static UiObject PushButton(string caption, Color color, out Button button, out Label label, bool silent = false) =>
        PushButton(caption, color, Text(caption, 36, out label).Filling(16, 4, 16, 4), out button, silent);

    /// <summary>A button with a lip and anything on its face.</summary>
    public static UiObject PushButton(string name, Color color, UiObject content, out Button button, bool silent = false)
    {
        var plate = Layer("Plate").With(new Image(Shapes.Raised) { Color = color }, out var face);
        var top = Layer("Face").Holding(content);
        var look = Layer("Look").Holding(plate, top);
        button = NewButton(silent);
        button.Face = face;
        Sink(false);
        return new UiObject(name).Sized(240, 76).Holding(look).With(button).With(new ButtonFeel(button, look) { Sink = Sink });

        void Sink(bool sunk)
        {
            float drop = sunk ? SinkDepth : 0;
            face.Picture = sunk ? Shapes.Sunk : Shapes.Raised;
            plate.Inset(0, drop, 0, 0);
            top.Inset(0, drop, 0, Shapes.Lip - drop);
        }
    }

    /// <summary>A button whose caption has an icon in front, such as the mark of a video.</summary>
    public static UiObject IconButton(string caption, Picture icon, Color color, out Button button, out Label label,
        bool silent = false)
    {
        var face = Layer("Caption").Holding(
            Icon(icon, 46).CenteredOn(Anchor.Left, 42),
            Text(caption, 36, out label).Filling(72, 4, 16, 4));
        return PushButton(caption, color, face, out button, silent);
    }

    /// <summary>A silent button that bears a price.</summary>
    public static UiObject PriceButton(string name, Picture icon, Color color, float size, out Button button, out Label amount) =>
        PushButton(name, color, PriceTag(icon, size, out _, out amount), out button, silent: true);

    /// <summary>The red cross on its parent's upper right corner. The back key presses it too.</summary>
    public static UiObject CloseButton(Action onClick)
    {
        var box = PushButton("Close", Palette.Red, Icon(Icons.Cross, 32), out var button);
        button.Clicked.Bind(onClick);
        return box.Sized(68, 70).CenteredOn(Anchor.TopRight, -16, -16).OnBackKey();
    }

    /// <summary>Turns a box into a button that has any look at all.</summary>
    public static UiObject Pressable(this UiObject box, UiObject look, out Button button, bool silent = false) =>
        box.Holding(look).With(NewButton(silent), out button).With(new ButtonFeel(button, look));

    /// <summary>Sets the size of a button's caption.</summary>
    public static UiObject Lettered(this UiObject button, float size)
    {
        button.GetAllInTree<Label>(includeInactive: true)[0].FontSize = size;
        return button;
    }

    /// <summary>Lets the back key press a button.</summary>
    public static UiObject OnBackKey(this UiObject button) => button.With(new Android_Back_Btn());

    private static Button NewButton(bool silent) => silent ? new Button() : new Button(() => UISFX.Instance.PlaySFX(UISFX.Click));
}
