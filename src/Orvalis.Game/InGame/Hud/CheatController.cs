namespace Velkaro;

/// <summary>The developer panel's buttons.</summary>
public sealed class CheatController : Behaviour
{
    private const int DummyMonsterId = 102999001;
    private const int GoldPerClick = 10;

    /// <summary>When on, the harmless dummy is spawned in place of <see cref="monsterID"/>.</summary>
    public required Toggle toggle { get; init; }

    public required int monsterID { get; init; }

    public void SpawnMonster() => EnemyManager.Instance.CreateMonsterSTO(toggle.IsOn ? DummyMonsterId : monsterID);

    public void CheatLevelUP() => UIManager.Instance.Popup_LevelUp();

    public void CheatMoney()
    {
        UIManager.Instance.currentGold += GoldPerClick;
        UIManager.Instance.RefreshGoldUI();
    }

    public void CharacterDie() => PlayerManager.Instance.deadCheck = true;
}

/// <summary>Folds the developer panel in and out.</summary>
public sealed class CheatOnOff(SceneObject cheatController) : Behaviour
{
    private bool onOff;

    public void CheatOnOffClick() => cheatController.Active = onOff = !onOff;
}
