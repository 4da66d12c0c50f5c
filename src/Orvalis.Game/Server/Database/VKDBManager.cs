namespace Velkaro;

/// <summary>The player's local data, most of it a view of the server's. Its entries exist from <see cref="Init"/> on.</summary>
public static partial class VKDBManager
{
    public const int stepLabTypeID = 1;

    private const string SaveKey = "ZTS";

    private static readonly OrderedDictionary<string, VKDBData> playerDBList = [];

    public static bool Inited { get; private set; }

    public static VKWealth Wealth { get; private set; } = null!;

    public static VKDBCharacter Character { get; private set; } = null!;

    public static VKDBRelic Relic { get; private set; } = null!;

    public static VKDBPlayer Player { get; private set; } = null!;

    public static VKDungeonStage Dungeon { get; private set; } = null!;

    public static VKAccountInfo AccountInfo { get; private set; } = null!;

    public static bool hasUnreadMessage { get; set; }

    /// <summary>The laboratory's step track, once the server has sent it.</summary>
    public static UserStepInfo? stepvalue => UserStepManager.Instance.Get(stepLabTypeID);

    /// <summary>Creates the entries and reads the save, once.</summary>
    /// <remarks>
    /// It runs before any screen listens to the inventory, so the owned lists are fresh by the time a screen hears of a
    /// change.
    /// </remarks>
    public static void Init()
    {
        if (Inited)
        {
            return;
        }

        // What a try that threw has left is dropped, so that a retry reads the save into fresh entries.
        DropEntries();
        AccountInfo = new VKAccountInfo();
        Wealth = Register(new VKWealth());
        Character = Register(new VKDBCharacter());
        Relic = Register(new VKDBRelic());
        Player = Register(new VKDBPlayer());
        Dungeon = Register(new VKDungeonStage());
        Load();
        Inited = true;
    }

    public static void Load() => ImportJson(VKDBData.ReadPreference(SaveKey));

    /// <summary>Before <see cref="Init"/> there is nothing to write, and the last save stays.</summary>
    public static void Save()
    {
        if (Inited)
        {
            VKDBData.WritePreference(SaveKey, ExportJson());
        }
    }

    public static void ImportJson(JSONObject? data)
    {
        if (data is null)
        {
            return;
        }

        foreach (VKDBData entry in playerDBList.Values)
        {
            if (entry.ContainData(data) && entry.ExportData(data) is { } part)
            {
                entry.ImportJson(part);
            }
        }

        hasUnreadMessage = data.GetBoolean("hasUnreadMessage", hasUnreadMessage);
    }

    public static JSONObject ExportJson() =>
        new(playerDBList.Values.ToDictionary(entry => entry.Key, object? (entry) => entry.ExportJson()?.Data));

    /// <summary>Empties every entry, without events. The entries themselves stay.</summary>
    public static void Clear()
    {
        foreach (VKDBData entry in playerDBList.Values)
        {
            entry.Clear();
        }
    }

    /// <summary>Drops the entries, until the next <see cref="Init"/>.</summary>
    public static void Logout(bool IsDeletePrevLoginInfo = false)
    {
        DropEntries();
        Inited = false;
    }

    private static void DropEntries()
    {
        foreach (IDisposable listener in playerDBList.Values.OfType<IDisposable>())
        {
            listener.Dispose();
        }

        playerDBList.Clear();
    }

    private static T Register<T>(T entry) where T : VKDBData
    {
        playerDBList.Add(entry.Key, entry);
        return entry;
    }
}
