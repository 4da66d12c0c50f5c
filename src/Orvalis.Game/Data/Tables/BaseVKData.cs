namespace Velkaro.Data;

/// <summary>Base of the rows of the dictionary tables.</summary>
public abstract class BaseVKData(JSONObject row) : VKEntity(row)
{
    public override void Init(JSONObject row)
    {
        base.Init(row);
        SetData(row);
    }

    /// <summary>Reads only the id again.</summary>
    public override void Update(JSONObject row) => base.Init(row);

    protected abstract void SetData(JSONObject row);
}
