namespace Wallop.Game.Character;

/// <summary>One timed step of a scripted animation. Its type decides which of the fields count.</summary>
public sealed class Animation_Container_Event
{
    public Animation_Event_Type event_type;
    public string id = "";
    public float trigger_time;

    /// <summary>The seconds that a move or a turn takes.</summary>
    public float speed;
    public Material? target_mat;
    public Picture? target_mat_text;
    public string target_mat_var = "";
    public int target_mat_val;
    public Character_Limb? target_limb;
    public Vector2 force;
    public SceneObject?[] activated_objs = [];

    public enum Animation_Event_Type
    {
        end,
        char_anim,
        change_texture,
        change_mat_var,
        trigger_object,
        move_rb,
        rotate_rb,
        force_all,
        force_limb,
        play_sfx,
        emoji,
        wall_pow,
        change_mat_var_AllChar,
    }
}
