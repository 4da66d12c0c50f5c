namespace Velkaro.QX;

/// <summary>A nickname with a request of its own. The game keeps the player's name in <see cref="ZTPlayerData"/>.</summary>
public sealed partial class User : QX_Singleton<User>
{
    public string nickName = "";

    public override string ToString() => RecordMapper.ToJson(this);
}
