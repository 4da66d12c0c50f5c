/*
 * Creates the users row and an empty state, then loads a Player on them and fills it through the
 * same classes that serve ordinary requests. Save comes last, after the gifts have changed the
 * loaded player.
 */
namespace Orvalis.Backend;

/// <summary>Sets up an account with its first character, full hearts and welcome mail.</summary>
internal static class NewAccount
{
    private const int FirstCharacter = 1010010;

    public static int Create(Turn turn, Identity identity)
    {
        var userId = turn.Sql.Int(
            "INSERT INTO users (provider, subject_hash) VALUES ($1, $2) RETURNING id", identity.Provider, identity.SubjectHash)!.Value;
        turn.Sql.Run("INSERT INTO states (user_id, json) VALUES ($1, '{}')", userId);

        var player = Player.Load(turn, userId);
        player.Inventory.SetGrade(FirstCharacter, 0);
        // The grade has to be set first: Equipment refuses a model that the inventory holds no
        // grade for.
        Equipment.PutOn(player, FirstCharacter);
        player.Wallet.Add(Currency.HEART, player.Wallet.HeartCap);
        Mailbox.Welcome(player);
        player.Save();
        return userId;
    }
}
