/*
 * Validates a wanted name and stores it in two forms: the nickname as shown, and a folded key that
 * serves only to compare names. Set handles the request and answers with what Of reads back from
 * the users row, while Assign does the checks and the update.
 */
using System.Globalization;
using System.Text;

namespace Orvalis.Backend;

/// <summary>Players' names: up to ten visible characters, no markup, and unique whatever their case or width.</summary>
internal static class Nicknames
{
    private const int MaxLength = 10;

    // Unicode counts these as letters or symbols, but they draw nothing.
    private const string BlankLetters = "\u115F\u1160\u2800\u3164\uFFA0";

    public static object Set(Player player, Request request)
    {
        Assign(player, request.Text("nickName"));
        return new { userId = player.Id, nickName = Of(player.Sql, player.Id) };
    }

    public static string Of(Sql sql, int userId) => sql.Text("SELECT nickname FROM users WHERE id = $1", userId) ?? "";

    public static void Assign(Player player, string wanted)
    {
        var name = wanted.Trim(' ');
        // Counting runes makes a character outside the basic plane, two chars in a string, count
        // once towards the ten.
        var runes = name.EnumerateRunes().ToList();
        Refusal.Unless(runes.Count is > 0 and <= MaxLength && runes.All(IsAllowed), ErrorCode.NICKNAME_INVALID);

        // FormKC turns full-width letters into plain ones and upper-casing removes case, so "ａbc"
        // and "ABC" share the key "ABC".
        var key = name.Normalize(NormalizationForm.FormKC).ToUpperInvariant();
        var holder = player.Sql.Int("SELECT id FROM users WHERE nickname_key = $1", key);
        // Accepting the player's own id lets them change just the case of their name.
        Refusal.Unless(holder is null || holder == player.Id, ErrorCode.NICKNAME_TAKEN);
        player.Sql.Run("UPDATE users SET nickname = $1, nickname_key = $2 WHERE id = $3", name, key, player.Id);
    }

    private static bool IsAllowed(Rune rune) => rune.Value switch
    {
        ' ' => true,
        '<' or '>' => false,
        _ when Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || BlankLetters.EnumerateRunes().Contains(rune) => false,
        _ => Rune.GetUnicodeCategory(rune)
            is not (UnicodeCategory.Format or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned),
    };
}
