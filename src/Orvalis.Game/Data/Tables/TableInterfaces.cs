namespace Velkaro.Data;

/// <summary>A table that can load itself.</summary>
public interface IVKTable
{
    /// <summary>The name of the table, and of its file.</summary>
    string tableName { get; }

    void loadDatas();
}

/// <summary>A table that builds its rows one at a time.</summary>
public interface IVKTableList<out T> : IVKTable
{
    T GetData_Json(JSONObject row);
}

/// <summary>A table whose rows stand in groups.</summary>
public interface IVKTableDict<out Ukey> : IVKTableList<BaseVKData>
{
    Ukey GetKey_Data(BaseVKData row);
}
