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

        // A handful of coins, a magnet and a bun at once, once the giant is gone: one label for the coins, and none over another.
        game.Seconds(PlayerManager.PowerupSeconds);
        Array.ForEach([.. Enumerable.Repeat(ItemType.Gold, 8), ItemType.Magnet, ItemType.HealthUp], kind => game.Drop(kind, game.Player.PlayerTr.Position));
        game.Seconds(0.3f);
        game.Shot("PickUp_Burst");

        // The countdowns as one timed drop replaces another.
        game.Seconds(1);
        game.PickUp(ItemType.SpeedUp);
        game.Seconds(0.5f);
        game.PickUp(ItemType.Cube);
        game.Seconds(0.6f);
        game.Shot("Countdowns_CubeAfterSpeedUp");
        game.Seconds(2.5f);
        game.PickUp(ItemType.WingShoes);
        game.Seconds(0.3f);
        game.Shot("Countdowns_ShoesAfterCube");
    }

    [Tour("visitors")]
    private static void Underfoot(GameDriver game)
    {
        foreach (var kind in (ItemType[])[ItemType.Merchant, ItemType.Cat])
        {
            game.EnterBattle(waves: false);
            var visitor = game.Drop(kind, game.Player.PlayerTr.Position + new Vector2(0, 6));
            game.Seconds(1.2f);
            visitor.Transform.Position = game.Player.PlayerTr.Position + new Vector2(0.5f, 0.4f);
            game.Seconds(0.6f);
            game.Shot($"Underfoot_{kind}");
        }
    }
}
