/*
 * Adds to the scene the effects that belong to the room and not to a weapon. Build creates them
 * once and stores the crack and scorch components in the scene's Game, through which the rest of
 * the game reaches them. The gauge is only added to the scene.
 */
namespace Wallop.Scenes;

/// <summary>The room's share of the fighting: the reload gauge, cracks in the glass and scorch marks on the wall.</summary>
internal static class Aftermath
{
    public static void Build(MainScene scene)
    {
        scene.Add(ReloadGauge());
        scene.Game.screenCracks = scene.Add(new SceneObject("Screen cracks")).Add(new ScreenCracks
        {
            sprites = [.. Assets.Pictures("Weapons/Marks/GlassCrack_")],
            crack_base = new Template("Crack", Crack),
        });
        scene.Game.enviromentalDamage = scene.Add(Scorches()).Add(new EnviromentDamage { fadeIn = 0.08f, fadeOut = 1.5f });
    }

    /// <summary>
    /// Starts with an empty sprite; the pictures are held by the ScreenCracks component.
    /// </summary>
    private static SceneObject Crack() =>
        new SceneObject().With(new Sprite(), out var glass).With(new Cracks { image = glass, lifespan = 2 })
            .Sounding(Assets.Sound("Sounds/Hits/GlassCrack"));

    private static SceneObject Scorches()
    {
        // Across is a share of the room's half width, so the marks spread with the room; Y is in
        // units.
        var marks = Assets.Pictures("Weapons/Marks/Scorch_");
        (float Across, float Y)[] spots =
            [(-0.62f, 2), (-0.5f, -0.9f), (-0.22f, 1), (0.05f, -1), (0.2f, 2.2f), (0.45f, -0.6f), (0.64f, 1.7f)];
        // Pictures repeat when there are fewer than spots, and at least one must exist, or the
        // remainder divides by zero. Turning each mark 50 degrees further hides the repeats.
        return new SceneObject("Scorch marks").Holding(spots.Select((spot, i) =>
            new SceneObject("Scorch").At(spot.Across * Room.HalfWidth, spot.Y, Depths.Wall).Turned(50 * i)
                .With(new Sprite(marks[i % marks.Length]))));
    }

    private static SceneObject ReloadGauge()
    {
        var arrow = new SceneObject("Arrow")
            .With(new Sprite("Weapons/Gauge/Arrow") { Depth = Depths.Texts - 0.1f }, out var arrowLook);
        // Only this content is hidden; the ReloadBar sits on its shown parent. Fill and arrow lie
        // 0.1 nearer than the dial.
        var content = new SceneObject("Gauge").Hidden().Holding(arrow)
            .With(new Sprite("Weapons/Gauge/Dial") { Depth = Depths.Texts }, out var dial)
            .With(new Sprite { Depth = Depths.Texts - 0.1f }, out var fill);
        return new SceneObject("ReloadBar").Holding(content).With(new ReloadBar
        {
            content = content,
            fill = fill,
            fadeMats = [dial, fill, arrowLook],
            pips = Assets.Pictures("Weapons/Gauge/Pips_"),
            spinny = arrow,
            alphaOverTime = Curve.Linear((0, 0), (0.08f, 1), (0.95f, 1), (1, 0.3f)),
        });
    }
}
