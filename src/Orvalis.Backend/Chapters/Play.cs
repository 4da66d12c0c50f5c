using System.Text.Json.Serialization;

namespace Orvalis.Backend;

/// <summary>One paid entry to a chapter. Its rewards are null until it is completed.</summary>
internal sealed record Play(int ChapterId, int Score = 0, List<Reward>? Rewards = null, bool AdClaimed = false)
{
    [JsonIgnore]
    public int Id { get; private init; }

    public static int Create(Player player, ChapterRow chapter) => player.Sql.Int(
        "INSERT INTO plays (user_id, json) VALUES ($1, $2) RETURNING id", player.Id, Json.Write(new Play(chapter.Id)))!.Value;

    /// <summary>Another player's play counts as unknown.</summary>
    public static Play Require(Player player, int id) =>
        player.Sql.Text("SELECT json FROM plays WHERE id = $1 AND user_id = $2", id, player.Id) is { } json
            ? Json.Read<Play>(json) with { Id = id }
            : throw Refusal.Of(ErrorCode.UNKNOWN_ID);

    public void Save(Player player) => player.Sql.Run("UPDATE plays SET json = $1 WHERE id = $2", Json.Write(this), Id);
}
