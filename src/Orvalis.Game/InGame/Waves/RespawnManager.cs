namespace Velkaro;

/// <summary>What a wave needs of a spawner, for each of its bursts.</summary>
public interface RespawnManager
{
    void WaveRespawnStart(WaveMonstersData wave);

    void WaveRespawnEnd();

    void WaveMonsterRespawn(MonsterData row, int respawnType);
}
