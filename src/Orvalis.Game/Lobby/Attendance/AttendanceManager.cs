namespace Velkaro.QX;

/// <summary>The player's days in each log-in event. Loading them is what marks today's visit.</summary>
public sealed partial class AttendanceManager : QX_Singleton<AttendanceManager>, ILoadServer, IDailyRefreshable
{
    public const int CONST_NORMAL_ATTENDANCE_TYPE = 1;

    private List<Attendance> mDatas = [];

    public event Action? OnChange;

    public DateTime LastUpdateDate { get; set; }

    public Attendance? Get(int id) => mDatas.Find(record => record.id == id);

    public void LoadDatas(Action<bool, JSONObject> done) => Load(done, handleCommonError: false);

    public void LoadServerDatas(Action<bool>? callback) => Load((ok, _) => callback?.Invoke(ok), handleCommonError: true);

    /// <summary>A good answer replaces every record; any other keeps them.</summary>
    private void Load(Action<bool, JSONObject> done, bool handleCommonError) =>
        VKWWW.Send(Config.URL_ATTENDANCE_CHECK, null, (ok, reply) =>
        {
            if (ok && reply.GetJSONObject("result") is { } result)
            {
                mDatas = result.GetJSONList("attendances").ConvertAll(RecordMapper.Create<Attendance>);
                LastUpdateDate = Timef.time;
                OnChange?.Invoke();
            }

            done(ok, reply);
        }, handleCommonError);
}
