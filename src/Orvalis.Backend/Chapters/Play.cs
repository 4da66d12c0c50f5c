using System.Text.Json.Serialization;

namespace Orvalis.Backend;

/// <summary>One paid entry to a chapter. Its rewards are null until it is completed.</summary>
/// <param name="StartKey">The client's name for the press that paid for it; until <paramref name="KeyLasts"/> that press may enter it again.</param>
internal sealed record Play(
    int ChapterId, int Score = 0, List<Reward>? Rewards = null, bool AdClaimed = false, string? StartKey = null, DateTime? KeyLasts = null)
{
    [JsonIgnore]
    public int Id { get; private init; }

    public static int Create(Player player, ChapterRow chapter, string? startKey, DateTime keyLasts) => player.Sql.Int(
        "INSERT INTO plays (user_id, json) VALUES ($1, $2) RETURNING id",
        player.Id,
        Json.Write(new Play(chapter.Id, StartKey: startKey, KeyLasts: startKey is null ? null : keyLasts)))!.Value;

    /// <summary>The player's last play, if that press started it, it is not over, and the press may still enter it.</summary>
    public static int? StartedBy(Player player, ChapterRow chapter, string startKey) =>
        player.Sql.Int("SELECT id FROM plays WHERE user_id = $1 ORDER BY id DESC LIMIT 1", player.Id) is { } id
        && Require(player, id) is { Rewards: null } last
        && last.ChapterId == chapter.Id && last.StartKey == startKey && last.KeyLasts > player.Now
            ? id
            : null;

    /// <summary>Another player's play counts as unknown.</summary>
    public static Play Require(Player player, int id) =>
        player.Sql.Text("SELECT json FROM plays WHERE id = $1 AND user_id = $2", id, player.Id) is { } json
            ? Json.Read<Play>(json) with { Id = id }
            : throw Refusal.Of(ErrorCode.UNKNOWN_ID);

    public void Save(Player player) => player.Sql.Run("UPDATE plays SET json = $1 WHERE id = $2", Json.Write(this), Id);
}
