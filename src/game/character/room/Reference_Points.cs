/*
 * Gives the rest of the game one place to ask where things go in the room. Init publishes the
 * instance, places the side walls for the screen's shape and derives two rectangles from the
 * colliders, one strict and one with some tolerance. The lookups then turn an enum value or a
 * field name into a position or rotation, and the bounds methods test or clamp points against
 * those rectangles.
 */
namespace Wallop.Game.Character;

/// <summary>The room's named spots and turns, and the rectangles that keep dragged things inside it.</summary>
public sealed class Reference_Points : Behaviour
{
    /// <summary>How far out the side walls stand on a square screen (x) and on one twice as wide (y).</summary>
    public Vector2 wallPoss;
    public required BoxCollider gamespace_floor, gamespace_roof, gamespace_left_wall, gamespace_right_wall;
    public required SceneObject rb_spwn, rb_tl, rb_ml, rb_bl, rb_tr, rb_br, rbAnimBL, rbAnimBR;
    public Vector3 rot_spwn;
    public Vector3 rot_spwn_r = new(180, 0, 0);
    public Vector3 rot_left = new(0, 0, 90);
    public Vector3 rot_left_r = new(180, 0, 90);
    public Vector3 rot_up = new(0, 0, 180);
    public Vector3 rot_right = new(0, 0, 270);
    public Vector3 rot_down;
    public float gamespace_tolerance = 1;
    public Rect gamespace_bounds;
    public Rect gamespace_bounds_lenient;

    public enum Location
    {
        TopLeft,
        MiddleLeft,
        BottomLeft,
        TopRight,
        BottomRight,
        Spawn,
        AnimalBottomLeft,
        AnimalBottomRight,
    }

    /// <summary>
    /// Null until Init runs, despite its non-nullable type, so Init must come before anything that
    /// reads it.
    /// </summary>
    public static Reference_Points Instance { get; private set; } = null!;

    /// <summary>Fits the side walls to the screen and measures the room.</summary>
    public void Init()
    {
        Instance = this;
        // Aspect 1 gives x and aspect 2 gives y: with 3 and 6, an aspect of 1.5 gives 4.5. The
        // blend is not clamped, so wider screens push the walls beyond y.
        float reach = float.Lerp(wallPoss.X, wallPoss.Y, Screen.Aspect - 1);
        gamespace_left_wall.Position = gamespace_left_wall.Position with { X = -reach };
        gamespace_right_wall.Position = gamespace_right_wall.Position with { X = reach };

        // Measured from the inner faces of the colliders, and only after the walls have moved,
        // because the rectangle depends on where they stand.
        var min = new Vector2(gamespace_left_wall.Bounds.Max.X, gamespace_floor.Bounds.Max.Y);
        var max = new Vector2(gamespace_right_wall.Bounds.Min.X, gamespace_roof.Bounds.Min.Y);
        gamespace_bounds = new Rect(min, max - min);
        gamespace_bounds_lenient = gamespace_bounds.Grown(gamespace_tolerance);
    }

    /// <summary>
    /// Reads the marker at the time of the call, so a marker that moves gives its new place.
    /// </summary>
    public Vector3 Get_Loc(Location location) => location switch
    {
        Location.TopLeft => rb_tl.Position,
        Location.MiddleLeft => rb_ml.Position,
        Location.BottomLeft => rb_bl.Position,
        Location.TopRight => rb_tr.Position,
        Location.BottomRight => rb_br.Position,
        Location.Spawn => rb_spwn.Position,
        Location.AnimalBottomLeft => rbAnimBL.Position,
        Location.AnimalBottomRight => rbAnimBR.Position,
        _ => Vector3.Zero,
    };

    /// <summary>
    /// The accepted strings are the field names themselves, so renaming a field silently turns
    /// callers that pass the old text to the zero default.
    /// </summary>
    public Vector3 Get_Rot(string name) => name switch
    {
        nameof(rot_spwn) => rot_spwn,
        nameof(rot_spwn_r) => rot_spwn_r,
        nameof(rot_left) => rot_left,
        nameof(rot_left_r) => rot_left_r,
        nameof(rot_up) => rot_up,
        nameof(rot_right) => rot_right,
        nameof(rot_down) => rot_down,
        _ => Vector3.Zero,
    };

    /// <summary>
    /// A point slightly beyond a wall can be out by the strict test and still in by the lenient
    /// one.
    /// </summary>
    public bool Out_Of_Bounds(Vector2 point, bool leniant) =>
        !(leniant ? gamespace_bounds_lenient : gamespace_bounds).Contains(point);

    /// <summary>
    /// Clamps to the strict rectangle, so a point that passed only the lenient test is still moved.
    /// Points already inside come back unchanged.
    /// </summary>
    public Vector2 Get_In_Bounds(Vector2 point) => gamespace_bounds.Clamp(point);
}
