namespace Wallop.Game.Progression;

/// <summary>The chest's box. It plays the start of its animation back and forth until it is opened, and then the rest.</summary>
public sealed class Spine_Repeat_Then_Break : Behaviour
{
    public required Unlock_SFX unlock_sfx;
    public float play_speed_Hold = 3;
    public float play_speed = 1;

    /// <summary>The animation times that the wobble turns at.</summary>
    public Vector2 holding_range;
    public bool hold_active = true;
    public required Skeleton myAnimation;
    public required SceneObject particles;
    public float time_passed;

    /// <summary>The wobble is running backwards.</summary>
    public bool pring_pong;

    public void Break_Open()
    {
        hold_active = false;
        unlock_sfx.Init_SFX();
        particles.Active = false;
    }

    protected override void OnEnable()
    {
        hold_active = true;
        time_passed = 0;
        myAnimation.Rewind();
        particles.Active = true;
    }

    protected override void OnFrame()
    {
        float step = Time.Delta * (!hold_active ? play_speed : pring_pong ? -play_speed_Hold : play_speed_Hold);
        time_passed += step;
        myAnimation.Advance(step);
        if (hold_active && time_passed >= holding_range.Y)
            pring_pong = true;
        if (hold_active && time_passed <= holding_range.X)
            pring_pong = false;
        unlock_sfx.Update_SFX(time_passed);
    }
}
