namespace Velkaro;

/// <summary>The HUD's bar of the boss that was last spawned or hit. When that one dies, another living boss takes its place.</summary>
public sealed class BossHealthPopup : Behaviour
{
    private (int Now, int Full) _lastShownHp = (int.MinValue, 0);

    // A pooled monster comes back as another one, so the spawn id tells whether it is still the boss shown.
    private (EnemyObj? Monster, int SpawnId) _shown;

    public required Slider slider { get; init; }

    public required Label bossHPtext { get; init; }

    /// <summary>Shows a living boss; a boss that has died, however it died, leaves the bar to another or hides it.</summary>
    public void SetHealth(EnemyObj? monster)
    {
        if (monster is not null && IsLivingBoss(monster))
        {
            Show(monster);
        }
        else if (_shown is ({ } shown, var id) && !ReferenceEquals(shown, monster) && shown.ID == id && IsLivingBoss(shown))
        {
            // Another boss died; the one shown lives on.
        }
        else if (EnemyManager.HasInstance && FirstLivingBoss() is { } living)
        {
            Show(living);
        }
        else
        {
            _shown = default;
            HideUI();
        }
    }

    public void ShowUI() => SceneObject.Active = true;

    public void HideUI() => SceneObject.Active = false;

    private static bool IsLivingBoss(EnemyObj monster) => monster is { bossMonster: true, IsDie: false, data: not null, GetCurrentHp: > 0 };

    private static EnemyObj? FirstLivingBoss()
    {
        var monsters = EnemyManager.Instance.GetEnemies();
        for (var i = 0; i < monsters.Count; i++)
        {
            if (IsLivingBoss(monsters[i]))
            {
                return monsters[i];
            }
        }

        return null;
    }

    private void Show(EnemyObj boss)
    {
        _shown = (boss, boss.ID);
        var (now, full) = (boss.GetCurrentHp, boss.data!.HP);
        if ((now, full) != _lastShownHp)
        {
            _lastShownHp = (now, full);
            bossHPtext.Text = $"{Util.NumberSymbol(now)} / {Util.NumberSymbol(full)}";
        }

        slider.Value = Maths.InverseLerp(0, full, now);
        ShowUI();
    }
}
