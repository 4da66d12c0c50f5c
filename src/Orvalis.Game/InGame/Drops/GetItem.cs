namespace Velkaro;

/// <summary>The player's magnet: it pulls in the drops within its range.</summary>
public sealed class GetItem : Behaviour
{
    private const float GlintGap = 0.06f;

    private double _nextGlint;

    /// <summary>The magnet's range in world units.</summary>
    public float SettingMargnet() => PlayerManager.Instance.TotalStatValue.MargnetRange / Util.FullRate;

    /// <summary>Pulls in the drops of the whole map.</summary>
    public void MagnetTrue() => InGameManager.Instance.DropItemMagnetSet();

    /// <summary>Sparkles for a drop that has arrived; a stream of them shares the sparkles.</summary>
    public void Glint()
    {
        if (Time.Now >= _nextGlint)
        {
            _nextGlint = Time.Now + GlintGap;
            EffectManager.Instance.SpawnParticle(EffectTemplates.PickupGlint.Name, Transform);
        }
    }

    protected override void OnLateFrame()
    {
        if (InGameManager.IsGameOver || !InGameManager.HasInstance)
        {
            return;
        }

        var (center, range) = (Transform.Position, SettingMargnet());
        foreach (var drop in InGameManager.Instance.GetDropList())
        {
            if (Vector2.DistanceSquared(drop.Transform.Position, center) <= range * range)
            {
                drop.SetMagnet();
            }
        }
    }
}
