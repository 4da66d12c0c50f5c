namespace Orvalis.Backend;

/// <summary>What an account has counted and claimed on one UTC day.</summary>
internal sealed class DayState
{
    public DateTime Date { get; set; }

    public bool ToppedUp { get; set; }

    public Dictionary<Activity, int> Activities { get; set; } = [];

    public HashSet<int> ClaimedQuests { get; set; } = [];

    public HashSet<int> ClaimedPasses { get; set; } = [];

    public int AdOffers { get; set; }
}
