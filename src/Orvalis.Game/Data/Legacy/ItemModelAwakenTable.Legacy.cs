namespace Velkaro.QX;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class ItemModelAwakenTable
{
    public static List<CharacterData> GetCharacterDatas() => s_Character_Datas.ConvertAll(row => row.characterData!);

    public static List<RelicData> GetRelicDatas() => s_Relic_Datas.ConvertAll(row => row.relicData!);

    public static ItemModelAwakenData? GetRelicDataItemModelIdUpgrade(long modelId, int upgrade) =>
        Level(s_Relic_Datas, modelId, upgrade);
}
