/*
 * Holds shared tuning values and room measurements, and turns a wall's name into the rotation for
 * things placed on it.
 */
namespace Wallop.Game.Character;

/// <summary>Constants of the room, and the way each of its walls faces.</summary>
public static class Globals
{
    public const string LeftWall = "L_Wall";
    public const string RightWall = "R_Wall";
    public const string Floor = "Floor";
    public const string Roof = "Roof";

    public const float drag_speed = 100;

    /// <summary>Seconds a limb takes to blend between the rig and the ragdoll.</summary>
    public const float anim_trans_speed = 0.2f;
    public const float anim_float_move = 0.001f;
    public const float anim_float_rot = 600;
    public const float fire_height = -1.74f;

    public static readonly Vector3 left_wall_angle = new(0, 50, 90);
    /// <summary>
    /// Mirrors the left wall, since 310 degrees is the same turn as -50.
    /// </summary>
    public static readonly Vector3 right_wall_angle = new(0, 310, 90);
    public static readonly Vector3 ground_wall_angle = new(20, 0, 0);
    public static readonly Vector3 roof_wall_angle = Vector3.Zero;
    /// <summary>
    /// With y pointing up, this corner and the next span an area 8 wide and 4.4 high, centred on
    /// the origin.
    /// </summary>
    public static readonly Vector2 bounds_top_left = new(-4, 2.2f);
    public static readonly Vector2 bounds_bot_right = new(4, -2.2f);
    public static readonly Vector2 top_left_spawn = new(-7, 3);

    /// <summary>
    /// Names must match the constants exactly. An unknown one gives no rotation, the same as the
    /// roof, and raises no error.
    /// </summary>
    public static Quaternion Get_Wall_Angle(string wall) => Rotations.Euler(wall switch
    {
        LeftWall => left_wall_angle,
        RightWall => right_wall_angle,
        Floor => ground_wall_angle,
        Roof => roof_wall_angle,
        _ => Vector3.Zero,
    });
}
