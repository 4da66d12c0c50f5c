namespace Velkaro;

/// <summary>Runs a stage's waves one after another: each lasts its end time and bursts at every respawn time.</summary>
public sealed class WaitMonsterWave(IEnumerable<WaveMonstersData> waves, RespawnManager respawnManager)
{
    private const string AlarmFolder = "ZT/Alarm/";

    private readonly Queue<WaveMonstersData> _queue = new(waves);
    private WaveMonstersData? _wave;

    /// <summary>Seconds since the last burst, and seconds left of the wave.</summary>
    private float _respawn, _totalTime;

    private bool _owesWarning;

    /// <summary>Advances by this frame's time; true while further waves are queued.</summary>
    public bool Step()
    {
        if (_wave is null)
        {
            if (!_queue.TryDequeue(out _wave))
            {
                return false;
            }

            (_respawn, _totalTime, _owesWarning) = (0, _wave.EndTime, _wave.IsNoti);
        }

        if ((_respawn += Time.Delta) >= _wave.RespawnTime && Time.Delta > 0)
        {
            _respawn = 0;
            Burst(_wave);
        }

        if ((_totalTime -= Time.Delta) <= 0)
        {
            _wave = null;
        }

        return _queue.Count > 0;
    }

    private static void OnCreateNoti(WaveMonstersData wave)
    {
        var alarmArea = UIManager.Instance.alarmPopup.Transform;
        ResourceManager.LoadPrefab(AlarmFolder + wave.NotiEffectName)?.Instantiate(alarmArea).Get<AlarmObject>()?.SetText(wave);
    }

    private void Burst(WaveMonstersData wave)
    {
        if (_owesWarning)
        {
            _owesWarning = false;
            OnCreateNoti(wave);
        }

        var monsters = wave.GetMonsterIds();
        respawnManager.WaveRespawnStart(wave);
        for (var left = wave.GetAmount(); left > 0; left--)
        {
            respawnManager.WaveMonsterRespawn(monsters[wave.GetRateIndex()], wave.RespwanType);
        }

        respawnManager.WaveRespawnEnd();
    }
}
