namespace Wallop.Scenes;

/// <summary>Small animations that play whenever their object is shown.</summary>
internal static class Motions
{
    /// <summary>Springs up to full size.</summary>
    public static Animator PopIn(float seconds = 0.28f) =>
        Playing(seconds, loops: false,
            (target, t) => target.LocalScale = new Vector3(float.Lerp(0.6f, 1, Curves.Overshoot.At(t))));

    /// <summary>Rocks from side to side.</summary>
    public static Animator Sway(float degrees, float seconds = 2) =>
        Playing(seconds, loops: true, (target, t) => target.Turned(degrees * MathF.Sin(t * MathF.Tau)));

    /// <summary>Swells and shrinks, to draw the eye.</summary>
    public static Animator Throb(float growth = 0.08f, float seconds = 1) =>
        Playing(seconds, loops: true, (target, t) => target.LocalScale = new Vector3(1 + growth * Curves.Swell.At(t)));

    /// <summary>Poses its object by the share of the time that has passed.</summary>
    public static Animator Playing(float seconds, bool loops, Action<SceneObject, float> pose)
    {
        var clip = new AnimationClip("Motion", seconds) { Loops = loops };
        var animator = new Animator(clip) { PlayOnEnable = true };
        clip.Track(time => pose(animator.Owner, time / seconds));
        return animator;
    }
}
