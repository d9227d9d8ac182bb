namespace Wallop.Game.Core;

/// <summary>A marker with no behaviour; app events go through the plug-in hub.</summary>
public sealed class FacebookController : Behaviour;
