namespace Velkaro;

/// <summary>Base of every table row: its id, and the name and description that the id stands for.</summary>
public class VKEntity : Nullable
{
    public const string namelangPath = "Name/{0}";
    public const string desclangPath = "Desc/{0}";

    private const int UnreadableId = 9999;

    private Term? _name;
    private Term? _desckey;

    public VKEntity(JSONObject? row = null)
    {
        if (row is not null)
        {
            Init(row);
        }
    }

    public enum TableName
    {
        wealth = 1,
        level = 4,
        statdata = 100,
    }

    public int id { get; protected set; }

    public string getNameTerm => string.Format(namelangPath, id);

    public string getDescTerm => string.Format(desclangPath, id);

    /// <summary>The name in the current language.</summary>
    public string name => (_name ??= GetLocalizedName()).Text;

    /// <summary>The description in the current language.</summary>
    public string descript => (_desckey ??= GetLocalizedDesc()).Text;

    public Term GetLocalizedName() => new(getNameTerm);

    public Term GetLocalizedDesc() => new(getDescTerm);

    public virtual void Init(JSONObject row)
    {
        string column = row.Get("ID") is null ? "id" : "ID";
        if (row.Get(column) is not null)
        {
            id = row.GetInt(column, UnreadableId);
        }
    }

    /// <summary>Reads the row again.</summary>
    public virtual void Update(JSONObject row) => Init(row);

    /// <summary>A list cell that is read strictly: a part that is not a whole number ends the table's load.</summary>
    protected static int[]? IntList(JSONObject row, string column) => Util.GetStringtoIntArray(row.GetString(column), '/');
}
