namespace Velkaro;

/// <summary>A named reference to a monster row, for templates.</summary>
public sealed record MonsterSTO(string MonsterName, int MonsterID)
{
    public MonsterData? GetMonsterData() => MonsterTable.GetData(MonsterID);
}
