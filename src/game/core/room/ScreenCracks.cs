namespace Wallop.Game.Core;

/// <summary>Cracked glass in front of the room where stray bullets strike, held for a while and then faded.</summary>
public sealed class ScreenCracks : Behaviour
{
    private const float GlassDepth = -8;

    /// <summary>The least and the most that a crack is pulled from the wall toward the middle of the screen.</summary>
    public Vector2 fromEdge = new(1, 4);

    public List<Picture> sprites = [];
    public required Template crack_base;
    public readonly List<Cracks> activeCracks = [];

    public void New_Crack(Vector2 point)
    {
        var onGlass = point.WithZ(GlassDepth);
        var place = onGlass - onGlass.Normalized() * Rng.Range(fromEdge.X, fromEdge.Y);
        var crack = crack_base.Spawn(place, Quaternion.Identity).Require<Cracks>();
        if (sprites.Count > 0)
            crack.image.Picture = Rng.Pick(sprites);
        activeCracks.Add(crack);
    }

    protected override void OnFrame()
    {
        foreach (var crack in activeCracks)
        {
            crack.lifespan -= Time.Delta;
            if (crack.lifespan > 0)
                continue;
            crack.image.Color = Color.White.WithAlpha(crack.image.Alpha - Time.Delta);
            if (crack.image.Alpha > 0)
                continue;
            crack.Owner.Destroy();
            activeCracks.Remove(crack);
            return;
        }
    }
}
