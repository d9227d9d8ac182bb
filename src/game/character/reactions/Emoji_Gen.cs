namespace Wallop.Game.Character;

/// <summary>Shows emojis beside the head and scribbles on the wall, at most one of either every three seconds.</summary>
public sealed class Emoji_Gen : Behaviour
{
    private const float Timeout = 3;

    public List<Emoji_Type> emojis = [];
    public List<Scribble_Type> scribbles = [];
    public required SceneObject center;
    public Vector3 offset;
    public AudioClip[] provoke_audios = [];
    public AudioClip[] hurt_audios = [];

    /// <summary>The pop that an emoji appears with.</summary>
    public AudioSource? audio_source;
    public float emoji_timeout = Timeout;

    public void ShowEmoji(string _type)
    {
        if (Take(emojis.FindAll(entry => entry.type == _type)) is not { } emoji)
            return;
        emoji.particle.Play();
        audio_source?.Play();
    }

    /// <summary>Ends a stream of emojis, so that a dummy slapped awake does not snore on.</summary>
    public void StopEmojis()
    {
        foreach (var emoji in emojis)
            emoji.particle.Stop();
    }

    public void ShowWall(string _type)
    {
        if (Take(scribbles.FindAll(entry => entry.type == _type)) is { } scribble)
            WallScribbles.Instance.OrNull()?.SpawnPic(scribble.particle);
    }

    protected override void OnFrame()
    {
        emoji_timeout -= Time.Delta;
        Position = center.Position + offset;
    }

    private T? Take<T>(List<T> choices) where T : class
    {
        if (emoji_timeout > 0 || choices.Count == 0)
            return null;
        emoji_timeout = Timeout;
        return Rng.Pick(choices);
    }
}
