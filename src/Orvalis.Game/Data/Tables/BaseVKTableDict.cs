/*
 * Loads rows into lists kept per key in static storage, which belongs to each pair of key and row
 * type, so two tables with the same pair would replace each other's rows.
 */
namespace Velkaro.Data;

/// <summary>A table whose rows stand in groups under a key, each group in file order.</summary>
public abstract class BaseVKTableDict<Ukey, Tvalue> : DataTable, IVKTableDict<Ukey> where Ukey : notnull where Tvalue : BaseVKData
{
    private static readonly OrderedDictionary<Ukey, List<Tvalue>> s_dictlist = [];

    public static IReadOnlyDictionary<Ukey, List<Tvalue>> dictData => s_dictlist;

    public override void InsertData(List<JSONObject> rows)
    {
        // Built before the clear, so a row that throws leaves the old groups in place.
        List<Tvalue> built = rows.ConvertAll(GetData_Json);
        s_dictlist.Clear();
        foreach (IGrouping<Ukey, Tvalue> group in built.GroupBy(GetKey_Data))
        {
            s_dictlist.Add(group.Key, [.. group]);
        }
    }

    BaseVKData IVKTableList<BaseVKData>.GetData_Json(JSONObject row) => GetData_Json(row);

    Ukey IVKTableDict<Ukey>.GetKey_Data(BaseVKData row) => GetKey_Data((Tvalue)row);

    protected abstract Tvalue GetData_Json(JSONObject row);

    protected abstract Ukey GetKey_Data(Tvalue row);
}
