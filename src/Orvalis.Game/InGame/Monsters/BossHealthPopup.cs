namespace Velkaro;

/// <summary>The HUD's bar of the boss that was last spawned or hit.</summary>
public sealed class BossHealthPopup : Behaviour
{
    private (int Now, int Full) _lastShownHp = (int.MinValue, 0);

    public required Slider slider { get; init; }

    public required Label bossHPtext { get; init; }

    public void SetHealth(EnemyObj? monster)
    {
        if (monster is not { bossMonster: true, data.HP: var full, GetCurrentHp: > 0 and var now })
        {
            HideUI();
            return;
        }

        if ((now, full) != _lastShownHp)
        {
            _lastShownHp = (now, full);
            bossHPtext.Text = $"{now} / {full}";
        }

        slider.Value = Maths.InverseLerp(0, full, now);
        ShowUI();
    }

    public void ShowUI() => SceneObject.Active = true;

    public void HideUI() => SceneObject.Active = false;
}
