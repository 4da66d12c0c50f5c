using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Orvalis.Backend;

namespace Orvalis.Tests.Backend;

/// <summary>The envelope, the downloads, and what happens to requests that no honest client sends.</summary>
public sealed class WireTests : ServerTest
{
    private static readonly string[] OpenPaths = ["/game/version", "/statics", "/user/login"];

    [Fact]
    public void TheEnvelopeEqualsOneMadeWithOpenSsl() => Assert.Equal(
        "1000:NwuqRlq1HQI2rAS88nKiwg==:0a19dd1e99ea4e53f9f7218577c66cc2bad2dd1922b5e0be86e2ff83978127e8",
        Encoding.UTF8.GetString(Convert.FromBase64String(Sealed("""{"a":1}"""u8))));

    [Fact]
    public async Task ABodyThatCannotBeReadIsRefusedByItsStatus()
    {
        var good = Encoding.UTF8.GetString(Convert.FromBase64String(Sealed("{}"u8)));
        string[] unreadable =
        [
            "", "{}", "not Base64!", Convert.ToBase64String("{}"u8), Convert.ToBase64String(Encoding.UTF8.GetBytes("1" + good)),
            new Envelope("another phrase", "Orvalis!Ember5-Wick").Seal("{}"u8.ToArray(), DateTimeOffset.UnixEpoch),
            Sealed(""u8), Sealed("{\"a\":"u8), Sealed("[]"u8), Sealed("{\"\\ud800\":1}"u8),
            Sealed([.. "{\"a\":\""u8, 0xFF, .. "\"}"u8]), Sealed(Encoding.UTF8.GetBytes(new string('[', 5000))),
        ];
        foreach (var body in unreadable)
        {
            var response = await Web.PostAsync(Server.Address + "/statics", new StringContent(body));
            Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
            var reply = JsonNode.Parse(WireClient.Envelope.Open(await response.Content.ReadAsStringAsync()))!;
            Assert.Equal("BAD_REQUEST", reply.ErrorCode());
        }

        foreach (var chunked in new[] { false, true })
        {
            var huge = new StringContent(Sealed(Encoding.UTF8.GetBytes($"{{{new string(' ', 100_000)}}}")));
            var request = new HttpRequestMessage(HttpMethod.Post, Server.Address + "/statics") { Content = huge };
            request.Headers.TransferEncodingChunked = chunked;
            Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await Web.SendAsync(request)).StatusCode);
        }
    }

    [Fact]
    public async Task ARefusedRequestNamesItsReasonAndChangesNothing()
    {
        Give(new() { Currencies = { [Sapphires] = 50, [SweepTickets] = 2 }, Items = { [MarigoldPiece] = 3 }, ClearedChapters = [1] });
        object Piece(long quantity, int itemId = MarigoldPiece) => new { itemId, quantity };
        object Equip(int slotId, int itemModelId) => new { equipInfos = new[] { new { slotId, itemModelId } } };
        (string Path, object Keys, string Error)[] cases =
        [
            ("/chapter/play", new { }, "BAD_REQUEST"),
            ("/chapter/play", new { chapterId = "1" }, "BAD_REQUEST"),
            ("/chapter/play", new { chapterId = (1L << 32) + 1 }, "BAD_REQUEST"),
            ("/chapter/play", new { chapterId = 999 }, "UNKNOWN_ID"),
            ("/chapter/play", new { chapterId = 3 }, "CHAPTER_LOCKED"),
            ("/chapter/play", new { chapterId = 100 }, "CHAPTER_LOCKED"),
            ("/chapter/play", new { chapterId = RankingChapter }, "NOT_ENOUGH_WEALTH"),
            ("/chapter/play/complete", new { chapterPlayId = -1, score = 1 }, "UNKNOWN_ID"),
            ("/ticket/use/sweepTicket", new { chapterId = 1, quantity = 0 }, "INVALID_QUANTITY"),
            ("/ticket/use/sweepTicket", new { chapterId = 1, quantity = 3 }, "NOT_ENOUGH_WEALTH"),
            ("/ticket/use/sweepTicket", new { chapterId = 2, quantity = 1 }, "CHAPTER_NOT_CLEARED"),
            ("/product/purchase", new { productId = RubyForASapphire, buyQuantity = -1 }, "INVALID_QUANTITY"),
            ("/product/purchase", new { productId = RubyForASapphire, buyQuantity = long.MaxValue }, "INVALID_QUANTITY"),
            ("/product/purchase", new { productId = RubyForASapphire, buyQuantity = 51 }, "NOT_ENOUGH_WEALTH"),
            ("/product/purchase", new { productId = SapphirePack, buyQuantity = 1 }, "PRODUCT_STORE_ONLY"),
            ("/product/purchase/condition", new { productId = 701100002, conditionProductId = 740002, buyQuantity = 1 },
                "PRODUCT_STORE_ONLY"),
            ("/item/sell", new { itemList = new[] { Piece(2), Piece(2) } }, "NOT_ENOUGH_ITEMS"),
            ("/item/sell", new { itemList = new[] { Piece(1), Piece(-1) } }, "INVALID_QUANTITY"),
            ("/item/sell", new { itemList = new[] { Piece(1, Wick) } }, "ITEM_NOT_SELLABLE"),
            ("/item/model/open", new { itemId = MarigoldPiece }, "NOT_ENOUGH_ITEMS"),
            ("/item/model/upgrade", new { itemModelId = Marigold }, "ITEM_NOT_OWNED"),
            ("/item/model/upgrade", new { itemModelId = MarigoldPiece }, "ITEM_NOT_OWNED"),
            ("/item/model/equip/change", Equip(1, Marigold), "ITEM_NOT_OWNED"),
            ("/item/model/equip/change", Equip(1, -1), "CANNOT_EQUIP"),
            ("/item/model/equip/change", Equip(2, Wick), "CANNOT_EQUIP"),
            ("/wealth/inGameAdv", new { inGameAdvType = 4 }, "UNKNOWN_ID"),
            ("/message/receive", new { messageId = new[] { 1, 999 } }, "UNKNOWN_ID"),
        ];
        var before = await Snapshot();

        foreach (var (path, keys, error) in cases)
        {
            Assert.Equal((path, keys, error), (path, keys, await Me.Error(path, keys)));
        }

        Assert.Equal(before, await Snapshot());
    }

    [Fact]
    public async Task NoValueOfAnyKeyIsAServerError()
    {
        Give(new() { Currencies = { [Sapphires] = Plenty, [SweepTickets] = Plenty }, ClearedChapters = [1] });
        var sound = JsonNode.Parse($$"""
            { "udid": "x", "authProvider": "GOOGLE", "accessToken": "a.b.c", "versionNumber": "1", "nickName": "n", "itemId": 1020010,
              "itemModelId": {{Wick}}, "itemList": [], "equipInfos": [], "inGameAdvType": 1, "stepTypeId": 1, "stepId": 214003,
              "chapterId": 1, "chapterPlayId": {{await Me.StartRun(1)}}, "score": 1, "quantity": 1, "groupId": 301, "progress": 1,
              "questId": 601, "listCount": 1, "messageId": [], "noticeId": 1, "productGroupTypes": [], "productIds": [], "day": 1,
              "productId": {{RubyForASapphire}}, "buyQuantity": 1, "conditionProductId": 740001, "periodProductId": 711001,
              "advRewardId": 440011 }
            """)!.AsObject();
        var oddities = JsonNode.Parse(
            """[null, true, -1, 0, 1.5, 2147483647, 1e400, "", "e30.e30.", {}, [null], [{}], [-1]]""")!.AsArray();
        var random = new Random(1);

        foreach (var path in Routes.ByPath.Keys.Except(["/user/logout", "/user/delete"]))
        {
            for (var attempt = 0; attempt < 40; attempt++)
            {
                var keys = sound.DeepClone();
                foreach (var (key, _) in sound.Append(new("token", null)).Where(_ => random.Next(2) == 0))
                {
                    keys[key] = oddities[random.Next(oddities.Count)]?.DeepClone();
                }

                Assert.True(await Me.Error(path, keys) is not ("SERVER_ERROR" or "INVALID_TOKEN"), $"{path} {keys.ToJsonString()}");
            }
        }
    }

    [Fact]
    public async Task EverySignedInPathChecksTheTokenAgainstItsUser()
    {
        var other = await Guest("other-device");
        foreach (var path in Routes.ByPath.Keys.Except(OpenPaths))
        {
            var stolen = await other.SendAsync(path, new { userId = Me.UserId });
            Assert.Equal((path, 403, "INVALID_TOKEN"), (path, stolen.Int("code"), stolen.ErrorCode()));
            Assert.Equal("INVALID_TOKEN", await Device("stranger").Error(path, new { userId = Me.UserId }));
        }
    }

    [Fact]
    public async Task EveryListedFileDownloadsAsAnnounced()
    {
        var reply = await Device("new").SendAsync("/statics");
        Assert.Equal(Clock.GetUtcNow().ToUnixTimeSeconds(), (long)reply["timeStamp"]!);
        var files = reply.Result().List("statics");
        Assert.Equal(Directory.GetFiles(Content.PathOf("tables")).Length + 1, files.Count);
        foreach (var file in files)
        {
            var bytes = await Web.GetByteArrayAsync((string)file["url"]!);
            Assert.Equal((file.Int("byteSize"), (string?)file["md5"]), (bytes.Length, Convert.ToHexStringLower(MD5.HashData(bytes))));
        }

        var sheet = await Web.GetStringAsync((string)reply.Result().Record("statics", "fileName", "lang.txt")["url"]!);
        var terms = sheet.Split('\n').Select(line => line.Split('\t')).ToList();
        Assert.Single(terms, cells => cells[0] == "Key");
        foreach (var code in Enum.GetNames<ErrorCode>())
        {
            Assert.Equal(7, Assert.Single(terms, cells => cells[0] == code).Count(cell => cell.Length > 0));
        }
    }

    [Theory]
    [InlineData("/files/tables/../lang/errors.txt")]
    [InlineData("/files/tables/..%2flang%2ferrors.txt")]
    [InlineData("/files/notices/..%5c..%5ctables%5cItems.txt")]
    [InlineData("/files/tables//etc/passwd")]
    public async Task APathThatLeavesTheServedFolderIsNotFound(string path)
    {
        // HttpClient would tidy the path before sending it.
        using var socket = new TcpClient("127.0.0.1", new Uri(Server.Address).Port);
        await socket.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"GET {path} HTTP/1.1\r\nHost: x\r\n\r\n"));
        Assert.Equal("HTTP/1.1 404 Not Found", await new StreamReader(socket.GetStream()).ReadLineAsync());
    }

    [Fact]
    public async Task VersionsAndMaintenanceAreSettings()
    {
        // The client's own version, which the build alone sets.
        var version = Velkaro.QX.Config.CURRENT_GAME_VERSION;
        Assert.Equal(typeof(Velkaro.Engine.Device).Assembly.GetName().Version!.ToString(3), version);
        (await Me.Ok("/game/version", new { versionNumber = version })).Is(new { isEnabledVersion = true, apiMode = 1 });

        await Restart(options => options with { AcceptedVersions = ["2.0.0"], Maintenance = true });

        Assert.False((bool)(await Me.Ok("/game/version", new { versionNumber = version }))["isEnabledVersion"]!);
        Assert.Equal("SERVER_MAINTENANCE", await Me.Error("/wealth"));
        var login = (await Device("new").LoginAsync()).Result();
        Assert.True((bool)login["maintenance"]!);
        Assert.Null(login["deviceToken"]);
        Assert.Contains("maintenance.\n", (string?)login.Record("maintenanceTexts", "lang", "ENGLISH")["maintenanceText"]);
    }

    private static string Sealed(ReadOnlySpan<byte> plain) =>
        WireClient.Envelope.Seal(plain.ToArray(), DateTimeOffset.FromUnixTimeSeconds(1));
}
