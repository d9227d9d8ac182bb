/*
 * Builds the prize wheel's pictures and physics, split into what turns and what stands still. The
 * constructor makes three hidden templates, puts each in its own layer of the disc, then adds the
 * edge and one peg per slice, so that all of these turn with the disc's kinematic body. The stand,
 * rim, bulbs, hub and pointer hang from the root instead and stay put. The pointer's trigger sits
 * on the orbit of the pegs, and a tick sounds whenever its ArrowPhysics raises Kicked.
 */
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The wheel itself: its stand, the bulbs, the disc with its pegs, and the pointer that they flick.</summary>
internal sealed class WheelRig
{
    private const float Radius = 248;
    private const float PegOrbit = 240;
    private const float BulbOrbit = 267;
    private const float PointerPivot = 296;
    private const int Bulbs = 24;

    public WheelRig(int slices)
    {
        Piece = new Template("Slice", () => Wedge().Holding(Wedge())).Build().Hidden();
        Divider = new Template("Divider", () => new UiObject().Holding(Well(Palette.Ink, 2).Sized(5, Radius).At(0, Radius / 2)))
            .Build().Hidden();
        Label = new Template("Prize", PrizeLabel).Build().Hidden().Require<PrizeObject>();
        Disc = new UiObject("Disc").Sized(2 * Radius, 2 * Radius).With(Body)
            .Holding(Layer("Slices").Holding(Piece), Layer("Dividers").Holding(Divider), Layer("Prizes").Holding(Label.Owner));
        Lights = new UiObject("Bulbs").Holding(Ring(Bulbs, BulbOrbit, () => Icon(BulbOff, 52)));
        // With twelve slices the pegs are 30 degrees apart and the first stands at 90 + 15 = 105
        // degrees, half a step past twelve o'clock. The peg count must match the slice count for
        // this to hold.
        Disc.Holding(Icon("Bonus/Wheel/Edge", 2 * Radius + 12))
            .Holding(Ring(slices, PegOrbit, () => Icon("Bonus/Wheel/Peg", 24).With(new CircleCollider2D(9))));
        Root = new UiObject("Wheel").Holding(
            Icon("Bonus/Wheel/Stand", 0).Sized(400, 200).At(0, -270),
            Icon("Bonus/Wheel/Rim", 590), Lights, Disc,
            Icon("Bonus/Wheel/Hub", 104),
            Pointer());
    }

    public static Picture BulbOff => Assets.Picture("Bonus/Wheel/BulbOff");
    public static Picture BulbOn => Assets.Picture("Bonus/Wheel/BulbOn");

    public UiObject Root { get; }
    public UiObject Disc { get; }
    public UiObject Lights { get; }
    public Body2D Body { get; } = new() { Kinematic = true };

    // What the wheel copies for each slice. All three are laid out at twelve o'clock.
    public SceneObject Piece { get; }
    public SceneObject Divider { get; }
    public PrizeObject Label { get; }

    /// <summary>
    /// Filling clockwise lets a partial fill cut the round picture down to a wedge. No fill amount
    /// is set here.
    /// </summary>
    private static UiObject Wedge() => Layer("Wedge").With(new Image("Bonus/Wheel/Disc") { FillMode = FillMode.Clockwise });

    private static UiObject PrizeLabel()
    {
        var picture = Icon(null, 0, out var image);
        // The quarter turn makes the amount read along the radius, below the picture.
        var amount = Text("", 36, out var text, align: TextAlign.Left).Sized(100, 40).At(0, 106).Turned(-90);

        // An item has no amount, and its picture takes up the room.
        return new UiObject().Holding(picture, amount).With(new PrizeObject { img = image, text = text })
            .With(new PictureFit(picture, amount));
    }

    /// <summary>Evenly spaced counter-clockwise, with twelve o'clock midway between two.</summary>
    private static IEnumerable<UiObject> Ring(int count, float radius, Func<UiObject> make) =>
        Enumerable.Range(0, count).Select(i => Vectors.FromAngle(90 + 360 * (i + 0.5f) / count) * radius)
            .Select(at => make().At(at.X, at.Y));

    private static UiObject Pointer()
    {
        // The trigger's centre is 240 - 296 = -56 from the pivot, which puts it exactly on the
        // orbit of the pegs at the top of the wheel.
        var tip = new BoxCollider2D(22, 22) { IsTrigger = true, Center = new Vector2(0, PegOrbit - PointerPivot) };
        var pointer = new UiObject("Pointer").At(0, PointerPivot).Holding(Icon("Bonus/Wheel/Pointer", 108).At(0, -22))
            .With(tip).With(new ArrowPhysics { arrowCollider = tip }, out var flapper)
            .With(new AudioSource { PitchSpread = 0.05f }, out var source);
        var ticks = Assets.Sounds("Sounds/Rewards/PegTick_");
        flapper.Kicked.Bind(() => source.PlayOneShot(Rng.Pick(ticks)));
        return pointer;
    }

    private sealed class PictureFit(UiObject picture, UiObject amount) : Behaviour
    {
        protected override void OnLateFrame()
        {
            // Checked every late frame, so the picture follows when the amount is switched on or
            // off: 74 across at 196 with an amount, 86 at 190 without.
            float size = amount.Active ? 74 : 86;
            picture.Sized(size, size).At(0, amount.Active ? 196 : 190);
        }
    }
}
