namespace Wallop.Ui;

/// <summary>A stop on the loop of a <see cref="UI_Simple_Anim"/>.</summary>
public sealed class UI_Simple_Anim_Event
{
    /// <summary>Where the box's lower left corner goes, as a share of its parent.</summary>
    public Vector2 targetPos;

    /// <summary>Not read: every step takes a second.</summary>
    public float transitionTime;
}
