namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class VKDBRelic
{
    /// <summary>The relic whose awakening row has that id.</summary>
    public Relic? GetRelicWithId(int id) => Models.Values.FirstOrDefault(relic => relic.Id == id);

    /// <summary>The relic of slot <paramref name="index"/> + 1.</summary>
    public Relic? GetEquipRelic(int index) => _equipRelics.ElementAtOrDefault(index);

    public List<Relic> EquipRelics() => [.. _equipRelics.OfType<Relic>()];

    public IReadOnlyDictionary<long, Relic> relicDict => Models;
}
