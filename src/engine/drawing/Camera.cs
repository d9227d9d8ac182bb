namespace Wallop.Engine;

/// <summary>The orthographic view of the world, looking along z from its object.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>The camera of the loaded scene. Every scene has one.</summary>
    public static Camera Main { get; private set; } = null!;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    public float HalfWidth => Size * Screen.Aspect;
    public Color Background { get; set; } = Color.Black;

    internal float Zoom => Screen.Height / (2 * Size);

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Position.XY()) * Matrix3x2.CreateRotation(-Owner.Angles.Z * Maths.ToRadians)
        * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Screen.Area.Center);

    /// <summary>The point of the plane z = 0 that a screen position shows.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        Matrix3x2.Invert(WorldToScreenMatrix, out var inverse);
        return Vector2.Transform(screen, inverse).WithZ(0);
    }

    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(world.XY(), WorldToScreenMatrix);

    protected override void OnEnable() => Main = this;
}
