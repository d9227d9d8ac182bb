namespace Wallop.Game.Progression;

/// <summary>A sound that is due at a time of an animation. It stays silent until it is armed.</summary>
public sealed class Unlock_SFX_Item
{
    public required AudioClip clip;
    public float time;
    public bool played = true;

    public void Restart() => played = false;

    /// <summary>Once due, it plays on the first idle source; with none idle it is lost.</summary>
    public void Update_SFX(float _time, AudioSource[] _audio)
    {
        if (played || time > _time)
            return;
        played = true;
        Array.Find(_audio, source => !source.IsPlaying)?.Play(clip);
    }
}
