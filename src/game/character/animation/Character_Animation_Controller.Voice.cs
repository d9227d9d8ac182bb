/*
 * Chooses spoken lines by kind and hands them to dummyVo. A timed request passes its gap check
 * first, then joins the ordinary path: a check against active_anim, LinesFor to find the list,
 * GetClip to draw from it. Lines asked for by scripted events go through PlayEventSFX instead,
 * which skips those checks and leaves lastPlayedClips untouched.
 */
using static Wallop.Game.Character.DamageEffects;

namespace Wallop.Game.Character;

// What the dummy says, and the emojis and scribbles that go with it.
public sealed partial class Character_Animation_Controller
{
    private const float TimedLineGap = 5;
    private const int MostDraws = 5;

    public List<AudioClip> audio_clips_passive = [];
    public List<AudioClip> audio_clips_ouch = [];
    public List<AudioClip> audioClipSharp = [];
    public List<AudioClip> audioClipEmbarassed = [];
    public List<AudioClip> audioClipFood = [];
    public List<AudioClip> audioClipsMelee = [];
    public List<AudioClip> audioClipExplosive = [];
    public List<AudioClip> audioClipGun = [];
    public List<AudioClip> audioClipSport = [];
    public List<AudioClip> audioClipAnimal = [];
    public List<AudioClip> audioClipXmas = [];
    public List<AudioClip> audioClipThrowing = [];
    public List<AudioClip> audioClipWater = [];
    public List<AudioClip> audioClipShake = [];
    public List<AudioClip> audioClipGass = [];
    public List<AudioClip> audioCatastrophicThing = [];
    public List<AudioClip> audioIntro1 = [];
    public List<AudioClip> audioIntro2 = [];
    public List<AudioClip> audioWep = [];
    public List<AudioClip> audioCostume = [];
    public List<AudioClip> audioShock = [];
    public List<AudioClip> audioStreched = [];
    public List<AudioClip> audioStrechedOver = [];
    public List<AudioClip> audioGoBuyStuff = [];
    public List<AudioClip> audioGoBuyIAPStuff = [];
    public List<AudioClip> audioGotMission = [];
    /// <summary>
    /// Oldest first. GetClip drops one entry and adds one per draw, so the length stays at three;
    /// the nulls fill the places until real clips arrive, and an empty list would make RemoveAt
    /// throw.
    /// </summary>
    public List<AudioClip?> lastPlayedClips = [null, null, null];
    public required DummyVO dummyVo;
    public float lastAudioEvent;
    public int last_sfx;

    public bool ISVOPlaying() => dummyVo.ISVOPlaying();

    /// <summary>Speaks a line of this kind, unless a scripted animation is in the way and may not be broken.</summary>
    public void PlayConditionalAudio(DamageTypes _type, bool _break)
    {
        if (active_anim is not null)
        {
            // Both must agree: the caller wants to interrupt, and the piece allows it. Otherwise
            // the line is dropped, not queued.
            if (!_break || !active_anim.breakable)
                return;
            // This comes before the search for a line, so the piece is broken off even when the
            // kind turns out to have no clips.
            Break_Animation();
        }
        if (GetClip(LinesFor(_type)) is { } line)
            dummyVo.HandleVOLine(line);
    }

    public void PlayConditionalTimerAudio(DamageTypes _type)
    {
        // The gap must be exceeded: after a line at 10, a call at 15 is still ignored and one at
        // 15.5 goes through.
        if (Time.Now - lastAudioEvent <= TimedLineGap)
            return;
        // Stamped before the line is tried, so a request that ends in silence uses up the gap too.
        // Untimed lines do not move this clock.
        lastAudioEvent = Time.Now;
        PlayConditionalAudio(_type, _break: false);
    }

    /// <summary>Draws a clip, avoiding the last three where a few draws can. An empty list gives none.</summary>
    public AudioClip? GetClip(List<AudioClip> _clips)
    {
        if (_clips.Count == 0)
            return null;
        var clip = Rng.Pick(_clips);
        // The first draw counts, so there are five at most. The limit lets a list with a single
        // clip return its repeat instead of looping for ever.
        for (int draws = 1; draws < MostDraws && lastPlayedClips.Contains(clip); draws++)
            clip = Rng.Pick(_clips);
        lastPlayedClips.RemoveAt(0);
        lastPlayedClips.Add(clip);
        return clip;
    }

    public void PlayEventSFX(string _type)
    {
        // Called for each sound event, even when the list below is empty and nothing is spoken.
        MissionsController.Instance?.Quip();
        if (_type == "OUCH" && audio_clips_ouch.Count > 0)
            dummyVo.HandleVOLine(audio_clips_ouch[last_sfx = Rng.IndexOtherThan(last_sfx, audio_clips_ouch.Count)]);
        else if (_type != "OUCH" && audio_clips_passive.Count > 0)
            dummyVo.HandleVOLine(Rng.Pick(audio_clips_passive));
    }

    public void PlayEventEmoji(string _emojiID) => emoji_gen.ShowEmoji(_emojiID);

    public void PlayEventWallPow(string _powID) => emoji_gen.ShowWall(_powID);

    /// <summary>
    /// Kinds without a list of their own share the ouch lines. A listed kind whose list is empty
    /// does not fall back to them; GetClip then gives null and nothing is said.
    /// </summary>
    public List<AudioClip> LinesFor(DamageTypes kind) => kind switch
    {
        DamageTypes.SHARP => audioClipSharp,
        DamageTypes.EMBARRASSED => audioClipEmbarassed,
        DamageTypes.FOOD => audioClipFood,
        DamageTypes.MELEE => audioClipsMelee,
        DamageTypes.EXPLOSIVE => audioClipExplosive,
        DamageTypes.GUN => audioClipGun,
        DamageTypes.SPORTS => audioClipSport,
        DamageTypes.ANIMAL => audioClipAnimal,
        DamageTypes.XMAS => audioClipXmas,
        DamageTypes.THROWING => audioClipThrowing,
        DamageTypes.WATER => audioClipWater,
        DamageTypes.SHAKE => audioClipShake,
        DamageTypes.GASS => audioClipGass,
        DamageTypes.CATASTROPHICTHING => audioCatastrophicThing,
        DamageTypes.INTRO1 => audioIntro1,
        DamageTypes.INTRO2 => audioIntro2,
        DamageTypes.EQUIPWEP => audioWep,
        DamageTypes.EQUIPCOSTUME => audioCostume,
        DamageTypes.SHOCKED => audioShock,
        DamageTypes.STRECHED => audioStreched,
        DamageTypes.STRECHRELEFE => audioStrechedOver,
        DamageTypes.GOBUYSTUFF => audioGoBuyStuff,
        DamageTypes.IAPBUY => audioGoBuyIAPStuff,
        DamageTypes.GOTMISSION => audioGotMission,
        _ => audio_clips_ouch,
    };
}
