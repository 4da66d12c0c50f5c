/*
 * Maps slot ids to model ids in the player's state, where an empty slot has no entry. Change takes
 * the slots from the request and PutOn picks one itself, but both go through Fill, which holds the
 * rules on kind, ownership and duplicates.
 */
namespace Orvalis.Backend;

/// <summary>The character slot, which is never empty, and the relic slots, which hold no relic twice.</summary>
internal static class Equipment
{
    private const int Empty = -1;

    public static object Change(Player player, Request request)
    {
        // Entries apply in order, each seeing the result of the one before. To move a relic to
        // another slot, its old slot must be emptied or refilled by an earlier entry.
        foreach (var change in request.Objects("equipInfos"))
        {
            Fill(player, player.Catalog.Slots.Require(change.Int("slotId")), change.Int("itemModelId"));
        }

        return new { };
    }

    /// <summary>Puts a character into its slot, or a relic into the first empty one.</summary>
    public static void PutOn(Player player, int modelId)
    {
        var kind = player.Catalog.Items.Require(modelId).Kind;
        // A character's slot matches even when occupied, so the new character replaces the old.
        var slot = player.Catalog.Slots.FirstOrDefault(
            slot => slot.Kind == kind && (kind == ItemKind.Character || !player.State.Equipped.ContainsKey(slot.Id)));
        Fill(player, slot ?? throw Refusal.Of(ErrorCode.CANNOT_EQUIP), modelId);
    }

    public static IEnumerable<object> Records(Player player) => player.Catalog.Slots
        .Select(slot => new { slotId = slot.Id, itemModelId = player.State.Equipped.GetValueOrDefault(slot.Id, Empty) });

    private static void Fill(Player player, SlotRow slot, int modelId)
    {
        var equipped = player.State.Equipped;
        // Clearing the slot before the duplicate check lets a model be put again into the slot it
        // already has.
        equipped.Remove(slot.Id);
        player.Changes.Equipment = true;
        if (modelId <= 0)
        {
            Refusal.When(slot.Kind == ItemKind.Character, ErrorCode.CANNOT_EQUIP);
            return;
        }

        var kind = player.Catalog.Items.Require(modelId).Kind;
        Refusal.When(kind != slot.Kind || equipped.ContainsValue(modelId), ErrorCode.CANNOT_EQUIP);
        Refusal.When(player.Inventory.GradeOf(modelId) is null, ErrorCode.ITEM_NOT_OWNED);
        equipped[slot.Id] = modelId;
    }
}
