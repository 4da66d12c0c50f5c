namespace Velkaro.QX;

/// <summary>A nickname with a request of its own. The game keeps the player's name in <see cref="ZTPlayerData"/>.</summary>
public sealed class User : QX_Singleton<User>
{
    public string nickName = "";

    public void SetNickname(string? nickname, Action<bool> callback)
    {
        if (string.IsNullOrEmpty(nickname))
        {
            callback(false);
            return;
        }

        WJUtil.SendNickname(nickname, (ok, reply) =>
        {
            if (reply.GetJSONObject("result") is { } result)
            {
                RecordMapper.Overwrite(result, this);
                Log.Info(ToString());
            }

            callback(ok);
        });
    }

    public override string ToString() => RecordMapper.ToJson(this);
}
