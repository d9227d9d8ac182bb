using static Wallop.Scenes.Puppet;

namespace Wallop.Scenes;

/// <summary>The van that both brings a dummy and runs one over. Its origin is on the road, under the middle of its box.</summary>
internal sealed class AmbulanceVan
{
    public const float FlashSpeed = 5;

    /// <summary>From the origin to the front bumper.</summary>
    public const float Nose = 4.8f;

    public static readonly Curve Flash = Curve.Smooth((0, 0), (0.15f, 1), (0.7f, 1), (1, 0));

    private const float WheelRadius = 0.71f;

    public AmbulanceVan()
    {
        Chassis = new SceneObject("Chassis").Holding(
            Part("Ambulance/Body", 100, 272),
            Light("Ambulance/LightRed", -142, Red[0]),
            Light("Ambulance/LightBlue", 128, Blue[0]));
        Root = new SceneObject("Van").Holding(
            Shadow(8).At(1.1f, 0.05f),
            new SceneObject("Springs").As(out var springs).Holding(Chassis),
            Wheel(-90),
            Wheel(296),
            Trail(0.8f, 26).At(-2.6f, 0.9f));
        Springs = springs;
    }

    public SceneObject Root { get; }

    /// <summary>Two joints between the wheels and the body: one to lean by, one to rattle by.</summary>
    public SceneObject Springs { get; }
    public SceneObject Chassis { get; }

    public Material[] Red { get; } = [new() { Color = Color.Clear }];
    public Material[] Blue { get; } = [new() { Color = Color.Clear }];

    private static SceneObject Wheel(float x) => Part("Ambulance/Wheel", x, 64, layer: 1).With(new RollingWheel(WheelRadius));

    private static SceneObject Light(string picture, float x, Material glow)
    {
        var light = Part(picture, x, 522, layer: 1);
        light.Require<Sprite>().Material = glow;
        return light;
    }
}
