namespace Velkaro;

/// <summary>The banner that announces a wave. It makes way for the revive offer and for the end of the run.</summary>
public sealed class AlarmObject : Behaviour
{
    public Label? desc { private get; init; }

    public BossPopupRigEvent? bossRigEvent { private get; init; }

    public void SetText(WaveMonstersData row)
    {
        SoundController.Instance.AlarmSound_eventappear(row);
        if (row.IsWarning)
        {
            InGameManager.Instance.EventCamereaZoom();
        }

        bossRigEvent?.InitSetting();
        desc?.Text = row.TextLang.Text;
    }

    public void DeSpawnAlarmPopup() => SceneObject.Destroy();

    protected override void OnFrame()
    {
        if (UIManager.Instance is { IsGameOver: true } or { revivePopupActive: true })
        {
            DeSpawnAlarmPopup();
        }
    }
}
