namespace Velkaro;

/// <summary>The base of a spawner for one formation. <see cref="EnemyManager"/> places every formation itself and uses none.</summary>
public abstract class BaseWaveMonsterRespawn : Behaviour, RespawnManager
{
    public abstract void WaveMonsterRespawn(MonsterData row, int respawnType);

    public abstract void WaveRespawnEnd();

    public abstract void WaveRespawnStart(WaveMonstersData wave);
}

/// <summary>The square formation's spawner, which supports no spawning.</summary>
public sealed class WaveMonsterRespawnSquare : BaseWaveMonsterRespawn
{
    public override void WaveMonsterRespawn(MonsterData row, int respawnType) => throw new NotImplementedException();

    public override void WaveRespawnEnd() => throw new NotImplementedException();

    public override void WaveRespawnStart(WaveMonstersData wave) { }
}
