/*
 * Spawns pictures at random places in the rectangle between two corner markers, and offers itself
 * through Instance.
 */
namespace Wallop.Game.Character;

/// <summary>The stretch of the back wall that the dummy scribbles on.</summary>
public sealed class WallScribbles : Behaviour
{
    private const float WallDepth = 1;

    public required SceneObject top_left;
    public required SceneObject bot_right;

    /// <summary>
    /// Null until the first frame has run, so callers must check it.
    /// </summary>
    public static WallScribbles? Instance { get; private set; }

    public void SpawnPic(Template _spawnObject)
    {
        var (from, to) = (top_left.Position, bot_right.Position);
        // Each axis is drawn separately, and depth is fixed.
        _spawnObject.Spawn(new Vector3(Rng.Range(from.X, to.X), Rng.Range(from.Y, to.Y), WallDepth), Quaternion.Identity);
    }

    protected override void OnFirstFrame() => Instance = this;
}
