namespace Wallop.Scenes;

// What pop-ups are made of.
internal static partial class Widgets
{
    /// <summary>Dims what lies under it and keeps touches from it.</summary>
    public static UiObject Veil(string name) =>
        Layer(name).With(new TouchBlocker()).With(new Image(Shapes.Flat) { Color = Palette.Ink }, out var shade)
            .With(Motions.Playing(0.18f, loops: false, (_, t) => shade.Alpha = 0.72f * t));

    /// <summary>A titled panel springing up over a veil. Fill <paramref name="panel"/> below the top 90 units.</summary>
    public static UiObject Dialog(string name, string title, float width, float height, out UiObject panel) =>
        Dialog(name, title, width, height, out panel, out _);

    public static UiObject Dialog(string name, string title, float width, float height, out UiObject panel, out Label heading) =>
        Veil(name).Holding(
            Panel().As(out panel).Sized(width, height).With(Motions.PopIn()).Holding(
                Text(title, 48, out heading, Palette.Gold).AlongTop(60, below: 24, margin: 48)));

    /// <summary>A hidden dialog of a picture and a sentence, over a row of answers.</summary>
    public static UiObject Message(string title, Picture picture, string words, params UiObject[] answers)
    {
        var dialog = Dialog(title, title, 660, 420, out var panel).Hidden();
        panel.Holding(
            Card().AlongTop(196, below: 96, margin: 32).Holding(
                Icon(picture, 150).CenteredOn(Anchor.Left, 108, 5).With(Motions.Sway(6)),
                Paragraph(words, 30, Palette.Ink).Filling(200, 16, 24, 26)),
            new UiObject("Answers").AlongBottom(76, above: 34).With(new StackLayout(Axis.Horizontal, 32)).Holding(answers));
        return dialog;
    }
}
