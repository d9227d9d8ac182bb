namespace Wallop.Game.Core;

/// <summary>The build switch for the kind of advert that a web build shows.</summary>
public sealed class WebGLSwitcher : Behaviour
{
    public const GLAdType webGLMode = GLAdType.HostPage;

    public enum GLAdType
    {
        None,
        HostPage,
    }
}
