/*
 * Builds one store card whose states lie on top of each other, each in its own hidden layer over a
 * shared look. Assemble makes the title, showcase and "new" tag, then calls Priced, Worded or Note
 * for each state. Those go through State, which adds the layer and records its caption, and the
 * ones with a button record that too. The finished pieces end up in a CostumeBtn, which holds
 * every state by name.
 */
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The card of a hat or a character, with a look for each of its states.</summary>
internal sealed class CostumeCard
{
    private const float Margin = 15;
    private const float ButtonHeight = 66;
    /// <summary>
    /// The showcase ends here. A state's box reaches up to 86, 20 of margin and 66 of height, which
    /// leaves 8 between them.
    /// </summary>
    private const float ButtonRow = 94;
    private const float TitleRow = 52;

    private readonly UiObject look = Card().Filling();
    /// <summary>
    /// Filled in the order in which the states are made, which thus fixes each caption's index.
    /// </summary>
    private readonly List<Label> captions = [];
    /// <summary>
    /// Notes add no button, so the indices part from those of the captions: Equip is caption 4 but
    /// button 3.
    /// </summary>
    private readonly List<Button> buttons = [];

    /// <summary>The card's place in the grid decides its colour, and when it rises into view.</summary>
    public static SceneObject Build(int place) => new CostumeCard().Assemble(place);

    private static UiObject Sticker(Picture icon) => Icon(icon, 46).CenteredOn(Anchor.BottomRight, -Margin - 24, ButtonRow + 26);

    private UiObject Assemble(int place)
    {
        var showcase = Showcase(Palette.Pastels[0], out var picture).Filling(Margin, TitleRow, Margin, ButtonRow);
        var newTag = Well(Palette.Red, radius: 12, "New").Sized(66, 30).Pinned(Anchor.TopLeft, Margin - 4, -TitleRow - 8)
            .Turned(10).With(Motions.Throb()).Holding(Text("NEW", 22));
        look.Holding(Text("", 30, out var title).AlongTop(42, below: 8, margin: 12), showcase, newTag);

        // Initialisers run from top to bottom, so the two lists must be copied after the last
        // state is made. Reordering the states also reorders both lists.
        var card = new CostumeBtn
        {
            title = title,
            newTag = newTag,
            vidBtn = Priced("Watch", Icons.Video, Palette.Orange),
            gemBtn = Priced("Buy with gems", Icons.Gem, Palette.Green),
            coinBtn = Priced("Buy with coins", Icons.Coin, Palette.Green),
            tokenBtn = Note("Tokens", 28, Text("FIND TOKENS IN PLAY", 15, Palette.Gold).AlongTop(20, below: 5, margin: 8)),
            equipBtn = Worded("Equip", Palette.Blue, 32),
            equipedBtn = Worded("Equipped", Palette.Gold, 30).Holding(Sticker(Icons.Tick).With(Motions.PopIn())),
            comingSoonBtn = Note("Soon", 24, null).Holding(Sticker(Icons.Lock)),
            wheelBtn = Worded("Wheel", Palette.Gem, 20).Holding(Sticker(Assets.Picture("UI/Menu/Wheel"))),
            Images = [picture],
            cost = [.. captions],
            buttons = [.. buttons],
        };
        return new UiObject().Holding(look).With(card).With(StoreCards.Dealt(showcase, () => place));
    }

    private UiObject Priced(string name, Picture icon, Color color)
    {
        var box = PriceButton(name, icon, color, 34, out var button, out var amount);
        buttons.Add(button);
        return State(name, box, amount);
    }

    // Silent: the card gives each state its action, and with it the sound, if any, that the action makes.
    private UiObject Worded(string name, Color color, float size)
    {
        var words = Text("", size, out var caption).Filling(12, 3, 12, 1);
        caption.Wraps = true;
        var box = PushButton(name, color, words, out var button, silent: true);
        buttons.Add(button);
        return State(name, box, caption);
    }

    /// <summary>A state that a press cannot change, so it does not look like a button.</summary>
    private UiObject Note(string name, float size, UiObject? hint)
    {
        // With a hint, the caption starts 22 lower to leave the top of the well to it.
        var well = Well(Palette.PanelDark).Holding(Text("", size, out var caption).Filling(10, hint is null ? 0 : 22, 10, 0));
        return State(name, hint is null ? well : well.Holding(hint), caption);
    }

    /// <summary>
    /// Each state must pass through here once, or the captions would no longer match the states.
    /// </summary>
    private UiObject State(string name, UiObject box, Label caption)
    {
        captions.Add(caption);
        return look.AddChild(Layer($"{name} state").Hidden().Holding(box.AlongBottom(ButtonHeight, above: 20, margin: Margin)));
    }
}
