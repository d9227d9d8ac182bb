namespace Wallop.Services;

public partial class PluginInterface
{
    /// <summary>The native services of a system on which the game uses none.</summary>
    public class QuorNativeManagerIOS : QuorNativeManager;
}
