/*
 * Shoots the hero in battles started without waves, so that only the drops and monsters placed
 * here are on the field. Each new battle clears the way for the next state, except that hurt,
 * unhurtable and giant follow one another in the same fight.
 */
namespace Orvalis.DevTools;

/// <summary>The hero among its drops, hurt, unhurtable, giant and revived.</summary>
internal static class PlayerTour
{
    private const int Walker = 102001101, RimeGuard = 102012101;

    [Tour("player")]
    private static void Run(GameDriver game)
    {
        game.EnterBattle(waves: false);
        var kinds = Enum.GetValues<ItemType>().Where(kind => kind > ItemType.Exp).ToList();
        // Spreads the kinds evenly on a circle of radius 4.2; twelve kinds would lie 30 degrees
        // apart.
        kinds.ForEach(kind => game.Drop(kind, Maths.Direction(360f * kinds.IndexOf(kind) / kinds.Count) * 4.2f));
        for (var i = 0; i < 30; i++)
        {
            game.DropGem(1, new Vector2(0, 6) + Rng.InsideUnitCircle * new Vector2(4, 1));
        }

        game.Seconds(1);
        game.PointerDown(Screen.Size * new Vector2(0.5f, 0.85f));
        game.PointerMove(Screen.Size * new Vector2(0.6f, 0.8f));
        game.Seconds(0.2f);
        game.Shot("Player_Drops");
        game.PointerUp();

        game.EnterBattle(waves: false);
        // Without weapons the hero can't clear the ring before it has been hurt, which the wait
        // below depends on.
        game.Disarm();
        Surround(game, Walker);
        var health = game.Player.playerHealthController;
        game.WaitUntil(() => health.GetHealth() < health.getMaxHP());
        game.Shot("Player_Hurt");
        game.PickUp(ItemType.Super);
        game.Seconds(0.5f);
        game.Shot("Player_Unhurtable");
        game.PickUp(ItemType.Cube);
        game.Seconds(0.8f);
        game.Shot("Player_Giant");

        game.EnterBattle(waves: false);
        game.Player.RevivePlayer();
        game.Seconds(0.3f);
        game.Shot("Player_Revived");

        game.EnterBattle(chapter: 6, waves: false);
        Array.ForEach([1, 15, 19], family => game.Learn(family, 4));
        Surround(game, RimeGuard);
        game.Seconds(1.2f);
        game.Shot("Player_Numbers");
    }

    private static void Surround(GameDriver game, int monster)
    {
        for (var i = 0; i < 120; i++)
        {
            // Turning 137.5 degrees each time while moving outwards fills a disc without lining
            // up: the first monster stands 2 away, the 37th 5, and the last about 7.5.
            game.Spawn(monster, Maths.Direction(i * 137.5f) * (2 + MathF.Sqrt(i) * 0.5f));
        }
    }
}
