using Velkaro.QX;
using Config = Velkaro.QX.Config;

namespace Orvalis.DevTools;

/// <summary>The driver's steps for filling the leaderboard.</summary>
public static class RankingSteps
{
    extension(GameDriver game)
    {
        /// <summary>Reports a run of the ranking stage for the player who is signed in, without playing it.</summary>
        public void PostScore(int score)
        {
            var (_, reply) = game.Request(done => VKWWW.Send(Config.URL_CHAPTER_START, new() { ["chapterId"] = BattleSteps.RankingChapter }, done));
            var play = reply.GetJSONObject("result")!.GetInt("chapterPlayId");
            game.Request(done => VKWWW.Send(Config.URL_CHAPTER_COMPLETE, new() { ["chapterPlayId"] = play, ["score"] = score }, done));
        }

        /// <summary>Has a guest on another device do the same.</summary>
        public void AddRival(string nickname, int score)
        {
            game.Wording.Allow(nickname);
            var address = game.Backend.Address;
            Task.Run(async () =>
            {
                using var http = new HttpClient();
                var rival = new WireClient(http, address, $"rival-device-{score}");
                await rival.LoginAsync();
                await rival.SendAsync(Config.URL_SET_NICKNAME, new { nickName = nickname });
                await rival.SendAsync(Config.URL_ATTENDANCE_CHECK);
                var start = await rival.SendAsync(Config.URL_CHAPTER_START, new { chapterId = BattleSteps.RankingChapter });
                await rival.SendAsync(Config.URL_CHAPTER_COMPLETE, new { chapterPlayId = (int)start["result"]!["chapterPlayId"]!, score });
            }).Wait();
        }
    }
}
