using Orvalis.Backend;
using Velkaro.Data;
using Velkaro.QX;

namespace Orvalis.DevTools;

/// <summary>The driver's steps for talking to the backend without going through the screens.</summary>
public static class ServerSteps
{
    extension(GameDriver game)
    {
        /// <summary>Does what the title does for a guest, on the built-in tables: logs in and loads every list.</summary>
        public void SignIn(AccountGift? gift = null)
        {
            if (!VKDBManager.Inited)
            {
                DesignTables.LoadBuiltIn();
                VKDBManager.Init();
            }

            gift ??= new() { Nickname = "Tester" };
            game.Wording.Allow(gift.Nickname ?? "");
            game.Backend.Give(game.Backend.GuestAccount(Device.Id), gift);
            LoginManager.Instance.Init();
            LoginManager.Instance.SignIn(LoginManager.UserInfo.LoginType.GUEST, silently: false, null);
            var (_, reply) = game.Request(done => WJWWW.SendLogin("GUEST", null, null, done));
            var account = reply.GetJSONObject("result") ?? throw new ScenarioException($"The login failed: {reply}");
            VKDBManager.Player.playerData.ImportJson(account);
            VKDBManager.AccountInfo.ImportJson(account);
            game.StartStoreAndAds();
            if (!game.Outcome(WJUtil.LoadServerDatas))
            {
                throw new ScenarioException($"The load chain failed at {game.Network.Requests[^1]}.");
            }
        }

        /// <summary>Starts a server call and runs frames until its callback has the reply.</summary>
        public (bool Ok, JSONObject Reply) Request(Action<Action<bool, JSONObject>> send)
        {
            (bool, JSONObject)? answer = null;
            send((ok, reply) => answer = (ok, reply));
            game.WaitUntil(() => answer is not null, what: "the server's reply");
            return answer!.Value;
        }

        /// <summary>Starts something that reports success or failure, and runs frames until it has.</summary>
        public bool Outcome(Action<Action<bool>> start) => game.Request(done => start(ok => done(ok, new()))).Ok;
    }
}
