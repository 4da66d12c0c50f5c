/*
 * Joins a table row to the player's holding of it, so that cells and popups read both from one
 * object. Row values pass through EntityData, while subclasses answer for ownership; the generic
 * variant does so from an owned copy that may be null. InitSetting loads that copy, so it has to
 * run before the values are read and again when the holding changes.
 */
namespace Velkaro;

/// <summary>One collectable as a collection screen sees it: its table row together with what the player holds of it.</summary>
public abstract class BaseLobbyUIDataSto : IMainObj
{
    public IReadOnlyList<IMainEntity>? dataVeiwEntityList { get; private set; }

    /// <summary>
    /// Asks GetDataEntity at each read and keeps nothing, so the values below follow whichever row
    /// it currently gives.
    /// </summary>
    public IMainEntity EntityData => GetDataEntity();

    public virtual int Id => EntityData.Id;

    public virtual int NeedPiece => EntityData.NeedPiece;

    public virtual BaseVKData Data => EntityData.Data;

    public virtual bool IsMaxAwaken => EntityData.IsMaxAwaken;

    public virtual int Awaken => EntityData.Awaken;

    public virtual string LV_str => EntityData.LV_str;

    public virtual int Grade => EntityData.Grade;

    public virtual int SortIndex => EntityData.SortIndex;

    public virtual string Model => EntityData.Model;

    public virtual string Skin => EntityData.Skin;

    public virtual string Icon => EntityData.Icon;

    public abstract bool IsPossess { get; }

    public abstract bool IsEquip { get; }

    public abstract int Piece { get; }

    public abstract bool IsUpgrade { get; }

    public void InitSetting()
    {
        // The table list is fetched once, but AddInitSetting runs at each call and so picks up new
        // holdings.
        dataVeiwEntityList ??= GetTableDataToList();
        AddInitSetting();
    }

    public virtual int CompareTo(ISortData? other) => SortIndexHelper.Compare(this, other);

    public abstract void SetIsOld();

    protected virtual void AddInitSetting() { }

    protected abstract IMainEntity GetDataEntity();

    protected abstract IReadOnlyList<IMainEntity> GetTableDataToList();
}

/// <summary>A collectable whose owned copy is an <typeparamref name="M"/>.</summary>
public abstract class BaseLobbyUIDataSto<M> : BaseLobbyUIDataSto where M : class, IMainObj
{
    private M? dataView;

    public M? ViewModel => dataView;

    public override bool IsPossess => dataView is not null;

    public override bool IsUpgrade => dataView?.IsUpgrade ?? false;

    public override int Piece => dataView?.Piece ?? 0;

    public override void SetIsOld() => dataView?.SetIsOld();

    /// <summary>
    /// An override must call this one, or dataView stays null and the record counts as not owned,
    /// with 0 pieces.
    /// </summary>
    protected override void AddInitSetting() => dataView = GetModel();

    protected abstract M? GetModel();
}
