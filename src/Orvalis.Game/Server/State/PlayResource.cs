namespace Velkaro.QX;

/// <summary>A resource that recharges over time: the hearts. The recharge is only shown here; the server applies it.</summary>
public sealed class PlayResource : Nullable
{
    public const string DateTimeFormat = Util.ServerTimeFormat;
    public const int ChargeSec = 1200;
    public const string ID_KEY = "moneyId";

    public int moneyId;

    /// <summary>The count at <see cref="lastUsedTime"/>.</summary>
    public int resources;

    public string lastUsedTime = "";

    /// <summary>The earliest date when the server gave no readable time.</summary>
    public DateTime LastUsedDate { get; private set; }

    public MoneyData? MoneyData => MoneyTable.GetData(moneyId);

    public void ParseLastUsedTime() => LastUsedDate = Util.ParseServerTime(lastUsedTime) ?? DateTime.MinValue;

    /// <summary>The units recharged by <paramref name="now"/>, before the cap.</summary>
    public int GetChargeableResources(DateTime now) =>
        LastUsedDate == DateTime.MinValue ? 0 : (int)Math.Max(0, (now - LastUsedDate).TotalSeconds / ChargeSec);

    /// <summary>Whether a count is still below the cap up to which the resource recharges.</summary>
    public bool IsNotMaxResource(int count) => count < MoneyData?.ChargeMax;

    /// <summary>The count now. One above the cap, as after a purchase, stays as it is.</summary>
    public int GetTotalCount() => IsNotMaxResource(resources)
        ? Math.Min(resources + GetChargeableResources(Device.UtcNow), MoneyData!.ChargeMax)
        : resources;
}

/// <summary>The player's rechargeable resources.</summary>
public sealed class PlayResourceManager()
    : MirroredList<PlayResourceManager, PlayResource>(PlayResource.ID_KEY, Config.URL_PLAYRESOURCES)
{
    /// <summary>Raised for each record applied.</summary>
    public event Action? OnChange;

    protected override long IdOf(PlayResource record) => record.moneyId;

    protected override void Applied(PlayResource record, bool isNew)
    {
        record.ParseLastUsedTime();
        OnChange?.Invoke();
    }
}
