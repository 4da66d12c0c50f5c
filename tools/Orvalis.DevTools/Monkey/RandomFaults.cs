namespace Orvalis.DevTools;

/// <summary>
/// Makes a share of the requests go wrong in every way the network can. Whether one does depends only on the seed, its
/// path and how many requests for that path came before it, so a run repeats whatever thread sends it.
/// </summary>
internal sealed class RandomFaults(int seed)
{
    /// <summary>Out of a thousand requests, how many meet each fault.</summary>
    private static readonly (NetworkFault Fault, int PerMille)[] Shares =
    [
        (NetworkFault.Down, 20), (NetworkFault.Slow, 20), (NetworkFault.Silent, 10),
        (NetworkFault.ServerError, 20), (NetworkFault.Garbage, 10), (NetworkFault.LostReply, 20),
    ];

    private readonly Dictionary<string, int> _sent = [];

    /// <summary>How many requests went wrong so far.</summary>
    public int Injected { get; private set; }

    public void Start(PlayNetwork network) => network.Rule = FaultFor;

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
                    Injected++;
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
