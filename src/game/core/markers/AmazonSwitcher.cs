namespace Wallop.Game.Core;

/// <summary>The build switch for another app store.</summary>
public sealed class AmazonSwitcher : Behaviour
{
    public const bool amazonMode = false;
}
