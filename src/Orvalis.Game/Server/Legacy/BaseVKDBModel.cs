namespace Velkaro;

/// <summary>Base of database entries that stand for one table row.</summary>
public abstract class BaseVKDBModel : VKDBData
{
    protected BaseVKDBModel(BaseVKData data) => Data = data;

    /// <summary>The subclass's <see cref="VKDBData.ImportJson"/> finds the row.</summary>
    protected BaseVKDBModel(JSONObject json) => ImportJson(json);

    public BaseVKData? Data { get; protected set; }

    public bool IsStat => Data is BaseVKStatModelData;

    public BaseVKStatModelData? StatModelData => Data as BaseVKStatModelData;

    public IStatData? Stat => StatModelData?.statData;

    public IModelData? modelData => StatModelData;
}

/// <summary>A database entry whose row is of a known class.</summary>
public abstract class BaseVKDBModel<T> : BaseVKDBModel where T : BaseVKData
{
    protected BaseVKDBModel(T data)
        : base(data)
    {
    }

    protected BaseVKDBModel(JSONObject json)
        : base(json)
    {
    }

    public new T? Data => (T?)base.Data;
}

/// <summary>
/// An entry that is never registered: the laboratory's progress is the server's, in <see cref="UserStepManager"/>.
/// </summary>
public sealed class VKDBLaboratory : VKDBData
{
    public override void ImportJson(JSONObject data) => throw new NotImplementedException();

    public override JSONObject ExportJson() => throw new NotImplementedException();
}
