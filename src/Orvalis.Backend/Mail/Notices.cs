/*
 * Shows the catalogue's notices to a player and remembers which ones were opened. Both paths
 * answer with the same record, which joins the shared catalogue row with the read mark from the
 * player's own state.
 */
namespace Orvalis.Backend;

/// <summary>News for everybody. Opening a notice marks it read for that account.</summary>
internal static class Notices
{
    public static object List(Player player, Request request) =>
        new { notices = player.Catalog.Notices.Select(notice => Record(player, notice, request.Origin)) };

    public static object Read(Player player, Request request)
    {
        var notice = player.Catalog.Notices.Require(request.Int("noticeId"));
        // Marked before the record is built, so the reply already shows the notice as read.
        // Opening it again changes nothing, as the ids form a set.
        player.State.ReadNotices.Add(notice.Id);
        return new { notice = Record(player, notice, request.Origin) };
    }

    /// <summary>
    /// Only the address escapes the banner's name; the file lookup takes it unescaped. A banner "a
    /// b.png" ends as "a%20b.png" in the address.
    /// </summary>
    private static object Record(Player player, NoticeRow notice, string origin) => new
    {
        notice.Id,
        names = player.Catalog.Terms.Translate(notice.NameKey),
        texts = player.Catalog.Terms.Translate(notice.TextKey),
        notice.SendDate,
        read = player.State.ReadNotices.Contains(notice.Id),
        imgUrl = notice.Banner.Length > 0 ? origin + ServedFiles.BannerPath + Uri.EscapeDataString(notice.Banner) : null,
        imgMd5 = player.Turn.World.Files.Find(ServedFiles.BannerPath + notice.Banner)?.Md5,
    };
}

/// <summary>A row of "Notices".</summary>
internal sealed class NoticeRow(TableRow row)
{
    public int Id { get; } = row.Id;

    public string NameKey { get; } = row.Text("NameKey");

    public string TextKey { get; } = row.Text("TextKey");

    public string SendDate { get; } = row.Text("SendDate");

    /// <summary>A file of content/art/Notices; empty for none.</summary>
    public string Banner { get; } = row.Text("Banner");
}
