namespace Orvalis.DevTools;

/// <summary>
/// Makes a share of the requests go wrong in every way the network can. Whether one does depends only on the seed, its
/// path and how many requests for that path came before it, so a run repeats whatever thread sends it.
/// </summary>
internal sealed class RandomFaults(int seed, TimeProvider clock)
{
    /// <summary>
    /// What the game logs as an error when a request of its fails, in the end-of-run report and the rewarded ad. A reply
    /// that a silent request never gets comes after the request's time-out, so a fault explains them for a while.
    /// </summary>
    private static readonly string[] FailureReports = ["챕터 스타트 에러 팝업", "챕터 광고 에러 팝업"];

    private static readonly TimeSpan ExplainsFor = TimeSpan.FromMinutes(1);

    /// <summary>Out of a thousand requests, how many meet each fault.</summary>
    private static readonly (NetworkFault Fault, int PerMille)[] Shares =
    [
        (NetworkFault.Down, 20), (NetworkFault.Slow, 20), (NetworkFault.Silent, 10),
        (NetworkFault.ServerError, 20), (NetworkFault.Garbage, 10), (NetworkFault.LostReply, 20),
    ];

    private readonly Dictionary<string, int> _sent = [];
    private DateTimeOffset _lastFault = DateTimeOffset.MinValue;

    public void Start(PlayNetwork network) => network.Rule = FaultFor;

    /// <summary>Whether an error in the log is the game's report of a request that failed lately.</summary>
    public bool Explains(string error)
    {
        lock (_sent)
        {
            return clock.GetUtcNow() - _lastFault < ExplainsFor && FailureReports.Any(error.Contains);
        }
    }

    private NetworkFault FaultFor(string path)
    {
        lock (_sent)
        {
            var count = _sent[path] = _sent.GetValueOrDefault(path) + 1;
            var roll = (int)(StableHash(path, count) % 1000);
            foreach (var (fault, perMille) in Shares)
            {
                if ((roll -= perMille) < 0)
                {
                    _lastFault = clock.GetUtcNow();
                    return fault;
                }
            }

            return NetworkFault.None;
        }
    }

    /// <summary>FNV-1a, since <see cref="string.GetHashCode()"/> changes from process to process.</summary>
    private uint StableHash(string path, int count)
    {
        var hash = 2166136261u ^ (uint)seed;
        foreach (var character in $"{path}#{count}")
        {
            hash = (hash ^ character) * 16777619u;
        }

        return hash ^ (hash >> 15);
    }
}
