using System.Globalization;

namespace Wallop.Game.Character;

/// <summary>Logs the wall distance that suits the screen's shape, for trying out values.</summary>
public sealed class BoundsSet : Behaviour
{
    public Vector2 wallPoss;

    protected override void OnFrame() =>
        Log.Info(float.Lerp(wallPoss.X, wallPoss.Y, (int)Screen.Aspect).ToString(CultureInfo.InvariantCulture));
}
