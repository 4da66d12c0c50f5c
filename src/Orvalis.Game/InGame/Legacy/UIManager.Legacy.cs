namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class UIManager
{
    public void SpawnAlarmPopup() => alarmPopup.Active = true;

    public void DeSpawnAlarmPopup() => alarmPopup.Active = false;
}
