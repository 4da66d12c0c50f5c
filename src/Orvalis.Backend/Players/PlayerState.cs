namespace Orvalis.Backend;

/// <summary>All that an account owns and has done, stored as one JSON document. A member added later starts at its default.</summary>
internal sealed class PlayerState
{
    public Dictionary<Currency, long> Balances { get; set; } = [];

    /// <summary>When the next heart began to recharge.</summary>
    public DateTime HeartsSince { get; set; }

    /// <summary>By item id.</summary>
    public Dictionary<int, Holding> Items { get; set; } = [];

    /// <summary>Model id by slot id; an empty slot has no entry.</summary>
    public Dictionary<int, int> Equipped { get; set; } = [];

    public LaboratoryState Laboratory { get; set; } = new();

    /// <summary>By chapter id.</summary>
    public Dictionary<int, ChapterBest> Chapters { get; set; } = [];

    /// <summary>The highest tier claimed, by group.</summary>
    public Dictionary<int, int> Achievements { get; set; } = [];

    /// <summary>By event id.</summary>
    public Dictionary<int, AttendanceMark> Attendance { get; set; } = [];

    public DayState Day { get; set; } = new();

    /// <summary>The expiry of each unclaimed letter, by mail id.</summary>
    public Dictionary<int, DateTime> Mail { get; set; } = [];

    public HashSet<int> ReadNotices { get; set; } = [];

    /// <summary>By product id.</summary>
    public Dictionary<int, PurchaseCount> Purchases { get; set; } = [];

    /// <summary>The first day on which each pass is over, by pass id.</summary>
    public Dictionary<int, DateTime> Passes { get; set; } = [];

    /// <summary>By package group.</summary>
    public Dictionary<int, HeldPackage> DayPackages { get; set; } = [];

    /// <summary>By condition package id.</summary>
    public Dictionary<int, Offer> Offers { get; set; } = [];
}
