namespace Orvalis.DevTools;

/// <summary>The label that rises over the hero for each kind of drop taken.</summary>
internal static class PickUpTour
{
    private static readonly ItemType[] Kinds =
        [ItemType.Gold, ItemType.HealthUp, ItemType.SpeedUp, ItemType.Super, ItemType.Magnet, ItemType.Cube];

    [Tour("pickups")]
    private static void PickUps(GameDriver game)
    {
        game.EnterBattle(waves: false);
        foreach (var kind in Kinds)
        {
            game.PickUp(kind);
            game.Seconds(0.15f);
            game.Shot($"PickUp_{kind}");

            // Each shot shows one label, not the last one's still rising behind it.
            game.Seconds(1);
        }
    }
}
