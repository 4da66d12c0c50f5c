namespace Orvalis.Backend;

/// <summary>Letters with one reward each. A claimed letter is deleted; an expired one is neither listed nor claimable.</summary>
internal static class Mailbox
{
    private const int MaxListLength = 100;

    public static void Welcome(Player player)
    {
        foreach (var letter in player.Catalog.Mail)
        {
            player.State.Mail[letter.Id] = player.Now.AddDays(letter.KeepDays);
        }
    }

    /// <summary>The one path whose "result" is a list.</summary>
    public static object List(Player player, Request request) => player.Catalog.Mail
        .Where(letter => IsWaiting(player, letter))
        .Take(request.Quantity("listCount", MaxListLength))
        .Select(letter => new
        {
            letter.Id,
            texts = player.Catalog.Terms.Translate(letter.TextKey),
            letter.Sender,
            accepted = false,
            itemType = letter.Reward.ConsumeType,
            itemId = letter.Reward.ConsumeId,
            itemValue = letter.Reward.ConsumeValue,
            expireDate = player.State.Mail[letter.Id].ToStamp(),
        });

    /// <summary>A letter that has gone meanwhile does not hold up the others of a "receive all".</summary>
    public static object Claim(Player player, Request request)
    {
        var asked = request.Ints("messageId").Distinct().Select(player.Catalog.Mail.Require).ToList();
        var letters = asked.FindAll(letter => IsWaiting(player, letter));
        Refusal.When(asked.Count > 0 && letters.Count == 0, ErrorCode.REWARD_ALREADY_CLAIMED);
        letters.ForEach(letter => player.State.Mail.Remove(letter.Id));
        return new { rewards = player.Grant(letters.Select(letter => letter.Reward)) };
    }

    private static bool IsWaiting(Player player, MailRow letter) => player.State.Mail.GetValueOrDefault(letter.Id) > player.Now;
}

/// <summary>A row of "Mail": a letter that every new account finds.</summary>
internal sealed class MailRow(TableRow row)
{
    public int Id { get; } = row.Id;

    public string TextKey { get; } = row.Text("TextKey");

    public string Sender { get; } = row.Text("Sender");

    public Reward Reward { get; } = row.Rewards("RewardType", "RewardID", "RewardAmount").Single();

    public int KeepDays { get; } = row.Int("KeepDays");
}
