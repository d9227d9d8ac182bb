namespace Wallop.Game.Character;

/// <summary>The dummy's eyes and brows: it blinks, winces at a hit, and looks worried while it is down or held.</summary>
public sealed class Expression : Behaviour
{
    /// <summary>A scripted animation shuts the eyes by setting this property of the face material to 1.</summary>
    public const string EyesShut = "_EyesShut";

    private const float WinceSeconds = 0.3f;
    private const float SquashSeconds = 0.45f;
    private const float BlinkSeconds = 0.12f;
    private const float WorriedTilt = 24;
    private const float CheekyTilt = -8;
    private const float BrowSpeed = 300;

    /// <summary>How far the head squashes, over the time after a hit.</summary>
    private static readonly Curve Squash = Curve.Smooth((0, 0.16f), (0.25f, -0.1f), (0.5f, 0.05f), (0.75f, -0.02f), (1, 0));

    public New_Character_Controller character = null!;
    public required SceneObject head;
    public required GrabJoint hand;
    public required DummyVO voice;
    public required SceneObject[] pupils;
    public required SceneObject[] lids;
    public required SceneObject[] winces;
    public required SceneObject leftBrow;
    public required SceneObject rightBrow;
    public required Picture[] cheerfulMouths;
    public required Picture[] painedMouths;

    private float untilBlink = 2;
    private float browTilt;

    protected override void OnLateFrame()
    {
        bool down = character.guybehaviour == New_Character_Controller.GuyBehaviours.fall;
        bool worried = down || hand.Connected is not null;
        float sinceHit = down ? character.fall_timer_start - character.fall_timer : float.PositiveInfinity;
        bool wincing = sinceHit < WinceSeconds;
        float squash = Squash.At(sinceHit / SquashSeconds);
        head.Scaled(1 - squash, 1 + squash);

        if ((untilBlink -= Time.Delta) < -BlinkSeconds)
            untilBlink = Rng.Range(1.5f, 4.5f);
        if (character.animations.active_anim is null)
            voice.faceMat.SetInt(EyesShut, 0);
        bool shut = untilBlink < 0 || voice.faceMat.GetInt(EyesShut) != 0;
        for (int eye = 0; eye < pupils.Length; eye++)
            (pupils[eye].Active, lids[eye].Active, winces[eye].Active) = (!shut && !wincing, shut && !wincing, wincing);

        browTilt = Maths.MoveTowards(browTilt, worried ? WorriedTilt : CheekyTilt, BrowSpeed * Time.Delta);
        leftBrow.Turned(browTilt);
        rightBrow.Turned(-browTilt);
        voice.UseMouths(worried ? painedMouths : cheerfulMouths);
    }
}
