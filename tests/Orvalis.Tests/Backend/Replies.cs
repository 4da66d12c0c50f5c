using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvalis.Tests.Backend;

/// <summary>Short ways to send a request and to judge its reply.</summary>
internal static class Replies
{
    extension(WireClient client)
    {
        /// <summary>The "result" of a request that has to succeed.</summary>
        public async Task<JsonNode> Ok(string path, object? keys = null) => (await client.SendAsync(path, keys)).Result();

        /// <summary>The "errorCode" of a request; null when it succeeded.</summary>
        public async Task<string?> Error(string path, object? keys = null) => (await client.SendAsync(path, keys)).ErrorCode();

        public Task<JsonNode> Buy(int productId, int buyQuantity = 1) =>
            client.SendAsync("/product/purchase", new { productId, buyQuantity });

        public Task<JsonNode> Redeem(int productId, string token) =>
            client.SendAsync("/product/purchase/inapp", new { productId = $"{productId}", token, buyQuantity = 1 });

        public async Task<int> StartRun(int chapterId) => (await client.Ok("/chapter/play", new { chapterId })).Int("chapterPlayId");

        /// <summary>As the game does, it sends the play id under both keys.</summary>
        public Task<JsonNode> Complete(int playId, int score, string path = "/chapter/play/complete") =>
            client.SendAsync(path, new { chapterPlayId = playId, chapterId = playId, score, clear = true });

        public async Task<JsonNode> Play(int chapterId, int score) =>
            (await client.Complete(await client.StartRun(chapterId), score)).Result();
    }

    extension(JsonNode node)
    {
        public JsonNode Result()
        {
            Assert.True((bool)node["success"]! && node.Int("code") == 200, node.ToJsonString());
            return node["result"]!;
        }

        public string? ErrorCode() => (string?)node["errorCode"];

        public int Int(string key) => (int)node[key]!;

        /// <summary>A list of a result, or of its "updatedData".</summary>
        public List<JsonNode> List(string key) => [.. (node[key] ?? node["updatedData"]?[key])?.AsArray().Select(item => item!) ?? []];

        public JsonNode Record(string list, string idKey, object id) =>
            Assert.Single(node.List(list), record => record[idKey]!.ToString() == id.ToString());

        public long RewardOf(int id) =>
            node.List("rewards").Where(line => line.Int("consumeId") == id).Sum(line => (long)line["consumeValue"]!);

        /// <summary>Exactly these keys, types and values.</summary>
        public void Is(object expected) => Assert.True(
            JsonNode.DeepEquals(JsonSerializer.SerializeToNode(expected), node),
            $"expected {JsonSerializer.Serialize(expected)}\nbut got {node.ToJsonString()}");
    }
}
