/*
 * Assembles the reward chest from layered pictures and drives them with one Skeleton, whose curves
 * share a single clock in seconds. Build stacks the parts, gives each its curves, and hands the
 * skeleton, the sparkles and the sound cues to a Spine_Repeat_Then_Break, which it passes out
 * beside the root object. The stretch up to RockEnds is the holding range; the later keys carry
 * the crouch, the burst at Pop and the final shrinking. Part, Bounce, Spilt and Arc make the
 * pictures and curves that Build combines.
 */
namespace Wallop.Scenes;

/// <summary>The chest's box, as a skeleton: it rocks, rattles, bursts open, and makes way for the cards.</summary>
internal static class ChestBox
{
    // Times of the animation, in seconds. A closed box plays only up to the first, back and forth.
    private const float RockEnds = 0.6f;
    private const float Crouch = 1.2f;
    /// <summary>
    /// Most later keys are offsets from this moment, so moving it shifts the burst as a whole. It
    /// must stay well after 1.1, the first key of Bounce, or the keys there fall out of order.
    /// </summary>
    private const float Pop = 1.35f;
    /// <summary>
    /// The last of the 14 spilt pieces starts at 1.61 and is gone by 2.46, just before this.
    /// </summary>
    private const float Leaves = 2.5f;
    private const float Gone = 2.85f;

    /// <summary>
    /// Lids, beam, loot, padlock, glow, spill and sparkles are all placed from this height, so they
    /// move together if it changes.
    /// </summary>
    private const float RimHeight = 150;
    /// <summary>
    /// Arc gives a height of (speed + Gravity * t / 2) * t. The padlock, thrown at 520, peaks near
    /// 90 and is 64 below its start after 0.8 seconds, when it has faded out.
    /// </summary>
    private const float Gravity = -1500;

    public static UiObject Build(out Spine_Repeat_Then_Break box)
    {
        var halo = Widgets.Rays(900, Palette.Gold.WithAlpha(0.25f));
        var glow = new UiObject("Glow").At(0, RimHeight).Holding(halo);
        var openLid = Part("LidOpen", RimHeight - 14);
        var beam = Part("Beam", RimHeight - 10);
        var loot = Part("Loot", RimHeight - 16);
        var shutLid = Part("Lid", RimHeight - 14);
        var padlock = Part("Padlock", RimHeight - 4, Anchor.Top);
        var spill = new UiObject("Spill").At(0, RimHeight);
        // Later children lie in front. The open lid, beam, loot and coins therefore rise from
        // behind the base, while the shut lid and padlock cover it.
        var body = new UiObject("Body").Holding(openLid, beam, loot, spill, Part("Base", -6), shutLid, padlock);
        var whole = new UiObject("Whole").Holding(glow, Widgets.Icon("Effects/Shadow", 0).Sized(460, 90), body);

        // Swells a little, then shrinks to nothing. It acts on the whole, so the glow and the
        // shadow go with the box.
        var shrink = Curve.Smooth((Leaves, 1), (Leaves + 0.1f, 1.06f), (Gone, 0));
        var flare = Curve.Smooth((Pop, 0.75f), (Pop + 0.2f, 1.5f));
        // The shut lid flattens by 0.02 after Pop while the open one grows from Pop on, so the
        // swap leaves no moment without a lid. Curves for the burst begin with their resting
        // value, which the box shows while it only rocks.
        var skeleton = new Skeleton(
        [
            new(whole) { ScaleX = shrink, ScaleY = shrink },
            new(glow) { ScaleX = flare, ScaleY = flare },
            new(body)
            {
                Angle = Curve.Smooth(
                    (0, -3.5f), (RockEnds, 3.5f), (0.7f, -7), (0.79f, 8), (0.88f, -9), (0.96f, 9),
                    (1.04f, -8), (1.12f, 6), (Crouch, 0)),
                Y = Curve.Smooth((0, 0), (RockEnds / 2, 10), (RockEnds, 0), (Pop - 0.03f, 0), (Pop + 0.12f, 46), (Pop + 0.3f, 0)),
                ScaleX = Bounce(crouched: 1.16f, stretched: 0.92f, landed: 1.06f),
                ScaleY = Bounce(crouched: 0.78f, stretched: 1.12f, landed: 0.93f),
            },
            new(shutLid)
            {
                Y = Curve.Smooth((0.7f, 0), (0.79f, 9), (0.88f, 0), (0.96f, 14), (1.04f, 0), (1.12f, 18), (Crouch, 0)),
                ScaleY = Curve.Linear((Pop - 0.04f, 1), (Pop + 0.02f, 0)),
            },
            new(openLid) { ScaleY = Curve.Smooth((Pop, 0), (Pop + 0.12f, 1.2f), (Pop + 0.26f, 0.92f), (Pop + 0.4f, 1)) },
            new(loot) { ScaleY = Curve.Smooth((Pop, 0), (Pop + 0.14f, 1.25f), (Pop + 0.3f, 1)) },
            new(beam)
            {
                ScaleY = Curve.Smooth((Pop, 0), (Pop + 0.2f, 1)),
                Alpha = Curve.Linear((Pop + 0.5f, 1), (Leaves, 0.35f)),
            },
            new(padlock)
            {
                Angle = Curve.Smooth(
                    (0, 14), (RockEnds, -14), (0.79f, 28), (0.96f, -32), (1.12f, 30), (Pop, 0), (Pop + 0.8f, -500)),
                X = Curve.Linear((Pop, 0), (Pop + 0.8f, 430)),
                Y = Arc(Pop, 520),
                Alpha = Curve.Linear((Pop + 0.6f, 1), (Pop + 0.8f, 0)),
            },
            .. Enumerable.Range(0, 14).Select(i => Spilt(spill, i)),
        ]);

        // Kept beside the whole and not inside it, so the last shrinking does not scale the
        // sparkles.
        var sparkles = Sparkles().At(0, RimHeight);
        var root = new UiObject("Box").With(Motions.PopIn(0.45f)).Holding(whole, sparkles).With(skeleton);
        // Cue times use the animation's constants, so the sounds move with the pictures. The
        // opening sound is set 0.25 before Pop, at 1.1.
        box = root.Add(new Spine_Repeat_Then_Break
        {
            myAnimation = skeleton,
            particles = sparkles,
            holding_range = new Vector2(0, RockEnds),
            play_speed_Hold = 1.2f,
            unlock_sfx = root.Add(new Unlock_SFX
            {
                audio = [.. Enumerable.Range(0, 4).Select(_ => root.Add(new AudioSource()))],
                sfx_list =
                [
                    Cue("Rewards/ChestShake", 0), Cue("Rewards/ChestShake", 0.7f), Cue("Rewards/ChestOpen", Pop - 0.25f),
                    Cue("Rewards/CoinShower", Pop + 0.1f), Cue("Ui/Whoosh", Leaves),
                ],
            }),
        });
        return root;
    }

    /// <summary>
    /// Pivoting on the lower edge makes a part with a ScaleY curve grow upward from the rim. The
    /// padlock passes the top instead, so that it swings from there.
    /// </summary>
    private static UiObject Part(string name, float height, Vector2? pivot = null)
    {
        var picture = Assets.Picture($"UI/Chest/{name}");
        return new UiObject(name) { Pivot = pivot ?? Anchor.Bottom, SizeDelta = picture.Size }
            .At(0, height).With(new Image(picture));
    }

    /// <summary>
    /// Width and height get opposite values at each key, so the box seems to keep its bulk: at 1.3
    /// it is 1.16 wide and 0.78 high.
    /// </summary>
    private static Curve Bounce(float crouched, float stretched, float landed) =>
        Curve.Smooth((1.1f, 1), (Pop - 0.05f, crouched), (Pop + 0.08f, stretched), (Pop + 0.32f, landed), (Pop + 0.45f, 1));

    /// <summary>A coin or a gem of the fountain. They leave one after another, to either side in turn.</summary>
    private static SkeletonBone Spilt(UiObject spill, int index)
    {
        float start = Pop + 0.02f * index;
        float end = start + 0.85f;
        // The remainder scatters the distances between 110 and 439 but gives the same fountain
        // each time. Index 3 lands at -401, index 4 at 168.
        float reach = (index % 2 == 0 ? 1 : -1) * (110 + index * 97 % 330);
        // Gems are indices 1, 5, 9 and 13, all odd, so they fly to the negative side. Even the
        // slowest piece, at 680, is still above the rim when it fades out after 0.85 seconds.
        return new SkeletonBone(spill.AddChild(Widgets.Icon(index % 4 == 1 ? Icons.Gem : Icons.Coin, 58)))
        {
            X = Curve.Linear((start, 0), (end, reach)),
            Y = Arc(start, 680 + index * 53 % 240),
            Angle = Curve.Linear((start, 0), (end, -reach)),
            Alpha = Curve.Linear((start, 0), (start + 0.03f, 1), (end - 0.15f, 1), (end, 0)),
        };
    }

    /// <summary>The height of a thing that is thrown upward, over the following second.</summary>
    private static Curve Arc(float start, float speed) => Curve.Linear(
        [.. Enumerable.Range(0, 21).Select(step => step / 20f).Select(t => (start + t, (speed + Gravity * t / 2) * t))]);

    private static UiObject Sparkles() => new UiObject("Sparkles").With(new ParticleEmitter(new(Assets.Picture("Effects/Star"))
    {
        Life = (0.7f, 1.1f),
        Speed = (15, 45),
        Size = (22, 42),
        Spin = (-120, 120),
        Scatter = new Vector2(230, 150),
        SizeOverLife = Curves.Swell,
        Local = true,
    })
    { Rate = 7 });

    private static Unlock_SFX_Item Cue(string sound, float time) => new() { clip = Assets.Sound($"Sounds/{sound}"), time = time };
}
