namespace Wallop.Engine;

/// <summary>How the device reaches the network. The names are sent with crash reports.</summary>
public enum Reachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
