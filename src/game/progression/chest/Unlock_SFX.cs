namespace Wallop.Game.Progression;

/// <summary>The timed sounds of the chest's opening.</summary>
public sealed class Unlock_SFX : Behaviour
{
    public List<Unlock_SFX_Item> sfx_list = [];
    public required AudioSource[] audio;

    /// <summary>Arms every cue.</summary>
    public void Init_SFX()
    {
        foreach (var cue in sfx_list)
            cue.played = false;
    }

    public void Update_SFX(float _frame)
    {
        foreach (var cue in sfx_list)
            cue.Update_SFX(_frame, audio);
    }
}
