namespace Velkaro.QX;

// Operations that the game does not call today, kept apart from the ones it does.
public sealed partial class DaysPackageReward
{
    public void AcceptReward(Action<bool> callback) => DaysPackageManager.Instance.AcceptDayReward(groupId, day, ok =>
    {
        accepted |= ok;
        callback(ok);
    });

    public Dictionary<string, object?> ExportDic() => new() { ["clear"] = clear, ["accepted"] = accepted };
}
