namespace Velkaro.QX;

/// <summary>A catalogue row whose name and description handles are made as it loads.</summary>
public class StaticTableData : VKEntity
{
    public Term LocalizedName { get; private set; } = new("");

    public Term LocalizedDesc { get; private set; } = new("");

    public string GetLocalizedName(string language) => Localization.Find(getNameTerm, language) ?? getNameTerm;

    public override void Init(JSONObject row)
    {
        base.Init(row);
        SetData(row);
    }

    protected virtual void SetData(JSONObject row) => (LocalizedName, LocalizedDesc) = (GetLocalizedName(), GetLocalizedDesc());
}
