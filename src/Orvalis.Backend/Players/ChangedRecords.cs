/*
 * Collects what a request touched and turns it into records for the reply. While the work runs,
 * other code adds ids to the sets or raises the flags; AddTo then reads the player's state. It
 * therefore has to run after the last change, and something changed twice still yields one record
 * with its final values.
 */
using System.Text.Json.Nodes;

namespace Orvalis.Backend;

/// <summary>The records that a reply carries under the keys which the client routes into its managers.</summary>
internal sealed class ChangedRecords(Player player)
{
    public SortedSet<Currency> Currencies { get; } = [];

    public SortedSet<int> Items { get; } = [];

    public SortedSet<int> Chapters { get; } = [];

    public bool Equipment { get; set; }

    public bool Laboratory { get; set; }

    public bool Achievements { get; set; }

    public bool Quests { get; set; }

    /// <summary>For a request that is sent again: its first reply was lost, and with it whatever that had changed.</summary>
    public void IncludeAllHoldings()
    {
        // This only marks things, so AddTo must still follow. Marking every currency brings in the
        // heart record too.
        Currencies.UnionWith(Enum.GetValues<Currency>());
        Items.UnionWith(player.State.Items.Keys);
        Laboratory = true;
    }

    public void AddTo(JsonNode result)
    {
        var updated = new JsonObject();
        Put(updated, "userItemInfos", Items.Select(player.Inventory.Record));
        Put(updated, "userWealthInfos", Balances.WealthRecords(player, Currencies));
        Put(updated, "userTicketInfos", Balances.TicketRecords(player, Currencies));
        // The Backend prefix reaches the static class, since the bare name means this object's
        // flag.
        Put(updated, "userStepInfos", Laboratory ? [Backend.Laboratory.Record(player)] : []);
        Put(updated, "chapterList", Chapters.Select(id => ChapterProgress.Record(player, id)));
        if (updated.Count > 0)
        {
            result["updatedData"] = updated;
        }

        // These four lists sit directly on the result, beside the updated data and not within it.
        Put(result, "playResources", Currencies.Contains(Currency.HEART) ? [Balances.HeartRecord(player)] : []);
        Put(result, "equipInfos", Equipment ? Backend.Equipment.Records(player) : []);
        Put(result, "achievementList", Achievements ? Backend.Achievements.Records(player) : []);
        Put(result, "questInfoList", Quests ? DailyQuests.Records(player) : []);
    }

    /// <summary>
    /// The list is built once from the lazy query; an empty one writes no key at all.
    /// </summary>
    private static void Put(JsonNode target, string key, IEnumerable<object> records)
    {
        if (records.ToList() is { Count: > 0 } list)
        {
            target[key] = Json.Node(list);
        }
    }
}
