/*
 * LocalRemoteValues fills FetchedAt on success and ThrottledUntil on a throttled failure;
 * otherwise each keeps the default DateTime, so check Status and Reason first.
 */
namespace Wallop.Sdks;

/// <summary>How the last fetch of remote values went.</summary>
public sealed record FetchInfo(FetchInfo.Outcome Status, FetchInfo.Failure Reason = FetchInfo.Failure.None)
{
    public enum Outcome
    {
        Success,
        Failure,
        Pending,
    }

    public enum Failure
    {
        None,
        Throttled,
        Error,
    }

    public DateTime FetchedAt { get; init; }
    public DateTime ThrottledUntil { get; init; }
}
