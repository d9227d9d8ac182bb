/*
 * Draws controls that are described by calls in each frame, on top of objects that last. Begin
 * rewinds the count and the row, each call takes the next widget through Next, and End hides those
 * left over. A click arrives through the widget's button between frames and waits there until the
 * call in the same place collects it.
 */
namespace Wallop.Engine;

/// <summary>The controls of an <see cref="Overlay"/>, laid left to right. Each is known by its place among the calls.</summary>
public sealed class Gui
{
    private const int Order = 1000;
    private const float FontSize = 20;
    private const float Gap = 2;

    private static readonly RoundedBox Plate = new(8) { Outline = 2 };
    private static readonly Color ButtonColor = Color.Rgb(0x4A5068);
    private static readonly Color PressedColor = Color.Rgb(0x8791B5);
    private static readonly Color FieldColor = Color.Rgb(0x14141C);

    private readonly UiObject canvas;
    private readonly List<Widget> widgets = [];
    /// <summary>
    /// Focus belongs to a widget, and so to a place among the calls, not to a field's name.
    /// </summary>
    private Widget? focused;
    private Rect row;
    /// <summary>
    /// The left edge of the next control, in screen units.
    /// </summary>
    private float cursor;
    private int used;

    internal Gui(SceneObject owner) => canvas = owner.AddChild(Canvas.Create("Overlay", Order));

    /// <summary>What follows hangs from the top edge of this part of the screen.</summary>
    public void BeginRow(Rect area) => (row, cursor) = (area, area.X);

    /// <summary>True in the frame in which it is clicked.</summary>
    public bool Button(string caption, Vector2 size)
    {
        var widget = Next(caption, caption, size, ButtonColor);
        return widget.TakeClick();
    }

    /// <summary>The text, with what was typed in this frame if the field was the last one clicked.</summary>
    public string TextField(string name, string text, Vector2 size)
    {
        var widget = Next(name, text, size, FieldColor);
        if (widget.TakeClick())
            focused = widget;
        if (focused != widget)
            return text;

        // Characters apply in order, and a backspace on empty text does nothing: "ab" with c and
        // two backspaces typed becomes "a".
        foreach (char typed in Input.Typed)
            text = typed == '\b' ? text[..Math.Max(text.Length - 1, 0)] : text + typed;
        // The caret goes on the label only; in the returned text it would come back as content in
        // the next frame.
        widget.Label.Text = text + "_";
        return text;
    }

    /// <summary>
    /// Without a ground the button is disabled, so a touch passes to what lies behind.
    /// </summary>
    public void Label(string text, Vector2 size) => Next(nameof(Label), text, size, ground: null);

    internal void Begin()
    {
        (used, canvas.Active) = (0, true);
        BeginRow(Screen.Area);
    }

    internal void End()
    {
        for (int i = 0; i < widgets.Count; i++)
            widgets[i].Box.Active = i < used;
    }

    internal void Hide() => (focused, canvas.Active) = (null, false);

    private Widget Next(string name, string text, Vector2 size, Color? ground)
    {
        // The pool grows only when a frame makes more calls than any before it.
        if (used == widgets.Count)
            widgets.Add(new Widget(canvas));
        var widget = widgets[used++];
        widget.Box.Name = name;
        // The gap is taken from the width: at cursor 0, a width of 100 gives a box from 2 to 100,
        // and the next starts at 102.
        widget.Box.Sized(size.X - Gap, size.Y).Pinned(Anchor.BottomLeft, cursor + Gap, row.Max.Y - size.Y);
        widget.Button.Enabled = widget.Ground.Enabled = ground is not null;
        widget.Ground.Color = widget.Button.Pressed ? PressedColor : ground ?? Color.Clear;
        widget.Label.Text = text;
        widget.Label.Align = ground is null ? TextAlign.Left : TextAlign.Center;
        cursor += size.X;
        return widget;
    }

    private sealed class Widget
    {
        private bool clicked;

        public Widget(UiObject canvas)
        {
            Button = new Button(() => clicked = true);
            // Ground and Label are already set here, since property initializers run before the
            // constructor's body.
            Box = canvas.AddChild(new UiObject().With(Ground).With(Button).Holding(new UiObject("Text").Filling(5).With(Label)));
        }

        public UiObject Box { get; }
        public Button Button { get; }
        public Image Ground { get; } = new(Plate);
        public Label Label { get; } = new("", FontSize) { Wraps = true };

        public bool TakeClick()
        {
            // Reading clears the mark, so one click is reported once.
            bool was = clicked;
            clicked = false;
            return was;
        }
    }
}
