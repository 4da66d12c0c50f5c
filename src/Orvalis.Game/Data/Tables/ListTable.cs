namespace Velkaro.QX;

/// <summary>A small catalogue that keeps every row in file order and answers a look-up with the first match.</summary>
/// <remarks>The storage is static per row class, so each row class belongs to one table.</remarks>
public abstract class ListTable<T> : DataTable where T : VKEntity, new()
{
    protected static readonly List<T> s_datas = [];

    public static IReadOnlyList<T> Datas => s_datas;

    public static T? GetData(long id) => s_datas.Find(row => row.id == id);

    public override void InsertData(List<JSONObject> rows)
    {
        List<T> built = rows.ConvertAll(Build);
        s_datas.Clear();
        s_datas.AddRange(built);
    }

    private static T Build(JSONObject cells)
    {
        var row = new T();
        row.Init(cells);
        return row;
    }
}
