using QuorUtils.QuorPrefs;

namespace Activators;

/// <summary>Opens the rating prompt, and remembers whether it was ever answered.</summary>
public sealed class RateMeActivator : PopUpActivator<RateMeActivator>
{
    public static bool RateMeShown
    {
        get => Shown.Value;
        set => Shown.Value = value;
    }

    private static QuorPrefBool Shown => field ??= new QuorPrefBool("QuorRateMeShown", false);
}
