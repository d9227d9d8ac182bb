/*
 * Defines how the letter and hat token pickups are put together. Both templates call Glinting,
 * which builds the visible layers and the physics body, and then add the component that runs the
 * pickup, handing it the face sprite and the body. The face starts without a picture.
 */
namespace Wallop.Scenes;

/// <summary>The letters and hat tokens that the dummy throws.</summary>
internal static class Pickups
{
    private const float Life = 10;
    private const float Radius = 0.5f;

    /// <summary>
    /// Gives 0 at 0, 0.5 at 0.06 and 1 from 0.12 on, so a picture fades out as the input runs down
    /// to 0.
    /// </summary>
    private static readonly Curve FadeOut = Curve.Linear((0, 0), (0.12f, 1));

    /// <summary>A to Z.</summary>
    public static Picture[] LetterPictures => Assets.Pictures("UI/Letters/");

    /// <summary>
    /// The letter comes from the picture's position, 0 for A and 25 for Z, so a missing or
    /// misplaced picture would shift the letters after it.
    /// </summary>
    public static DailyLetter[] LetterTable =>
        [.. LetterPictures.Select((picture, i) => new DailyLetter { character = (char)('A' + i), spawnSprite = picture })];

    public static Template Letter => new("Letter", () =>
        Glinting(width: 1.1f, rim: null, out var look, out var body)
            .With(new DailyLetterObject { time_till_end = Life, alpha_fade = FadeOut, spriteRenderer = look, phys = body }));

    public static Template HatToken => new("Hat token", () =>
        Glinting(width: 0.9f, rim: "Effects/Token", out var look, out var body)
            .With(new HatDropObject { timeTillEnd = Life, alphafade = FadeOut, spriteRenderer = look, phys = body }));

    /// <summary>Stays upright and rocks in front of turning rays, to stand out among the coins.</summary>
    private static SceneObject Glinting(float width, string? rim, out Sprite look, out Body body)
    {
        // The pickup fades its picture's material, which the other pictures share.
        var material = new Material();
        // One whole turn every 6 seconds ends where it began, so the loop has no jump.
        var rays = new SceneObject("Rays").With(Layer("UI/Rays", 2.8f, 0.1f))
            .With(Motions.Playing(6, loops: true, (target, t) => target.Turned(-360 * t)));
        var face = new SceneObject("Face").With(Layer(null, width, 0.3f), out look).With(Motions.Sway(10, 1.1f));
        if (rim is not null)
            face.Add(Layer(rim, 1.3f, 0.2f));
        return new SceneObject(layer: Layers.Pickups).Holding(rays, face, Effects.Stars(4, speed: 6)).Casting(1)
            .With(new Body { Mass = 0.1f, Damping = 0.6f, FreezeRotation = true }, out body)
            .With(new SphereCollider(Radius) { Bounce = 0.6f })
            .Sounding(Assets.Sound("Sounds/Hits/EmojiPop"));

        // A smaller depth is nearer: the face at 0.3 lies over the rim at 0.2 and the rays at 0.1.
        // Each takes the one material made for this pickup, so they fade together.
        Sprite Layer(string? path, float size, float nearer) =>
            new(path is null ? null : Assets.Picture(path), size) { Material = material, Depth = Depths.Pickups - nearer };
    }
}
