namespace Velkaro.QX;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class User
{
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
}
