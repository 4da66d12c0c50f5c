namespace Velkaro.QX;

/// <summary>Base of the managers that mirror a list of server records, which arrive through the routing of replies.</summary>
/// <remarks>A record is overwritten in place, so a screen may hold on to it until the next list load.</remarks>
/// <param name="idKey">The JSON key that tells the records apart.</param>
public abstract class MirroredRecords<T, TRecord>(string idKey) : QX_Singleton<T>
    where T : MirroredRecords<T, TRecord>, new()
    where TRecord : class, new()
{
    /// <summary>The records in the order in which they first arrived.</summary>
    public List<TRecord> Datas { get; } = [];

    public TRecord? Get(long id) => Datas.Find(record => IdOf(record) == id);

    public virtual void Clear() => Datas.Clear();

    public virtual void Updates(List<JSONObject>? list) => list?.ForEach(Update);

    /// <summary>Applies one record; a key that it lacks keeps its old value.</summary>
    public void Update(JSONObject? data)
    {
        if (data is null || !data.Contains(idKey))
        {
            return;
        }

        TRecord? known = Get(data.GetLong(idKey));
        TRecord record = known ?? new TRecord();
        RecordMapper.Overwrite(data, record);
        if (known is null)
        {
            Datas.Add(record);
        }

        Applied(record, isNew: known is null);
    }

    protected abstract long IdOf(TRecord record);

    protected virtual void Applied(TRecord record, bool isNew)
    {
    }
}
