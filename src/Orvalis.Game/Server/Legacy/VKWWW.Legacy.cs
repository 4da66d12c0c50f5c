namespace Velkaro.QX;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class VKWWW
{
    /// <summary>For developers: runs the load chain and logs what it brought.</summary>
    public static void TestLoadDatas() => WJUtil.LoadServerDatas(loaded =>
    {
        if (loaded)
        {
            AttendanceManager.Instance.LoadServerDatas(_ => { });
            Log.Info($"step Count: {UserStepManager.Instance.Datas.Count}");
            Log.Info($"item Count: {ItemManager.Instance.Items.Count}");
        }

        Log.Info($"Load Server Datas: {loaded}");
    });
}
