namespace Wallop.Drive;

/// <summary>
/// A start that no outside fault can bring about on demand: one where the process cannot start itself again to put its
/// standard streams right. A test plays that repair on descriptors of its own, in its own process, with a program that
/// cannot start.
/// </summary>
public static class StartFaults
{
    /// <summary>Repairs these descriptors as the standard streams are repaired, starting this program in their place.</summary>
    public static void RepairStreams(int[] descriptors, string program) => StandardStreams.FillMissingDescriptors(descriptors, program);

    /// <summary>Whether the descriptor would be taken for one of the player's streams.</summary>
    public static bool TakenForThePlayer(int descriptor) => StandardStreams.Ours(descriptor);

    /// <summary>Whether the descriptor is closed when the process becomes another program.</summary>
    public static bool ClosesOnExec(int descriptor) =>
        (Libc.fcntl(descriptor, Libc.GetDescriptorFlags, 0) & Libc.DescriptorClosesOnExec) != 0;
}
