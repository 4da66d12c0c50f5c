namespace Velkaro;

/// <summary>Base of the view on a list row's root.</summary>
public class VKListViewHolderObj : Behaviour
{
    /// <summary>The row's entries, one for each column; those past the list's end are null.</summary>
    public Nullable?[] data { get; private set; } = [];

    public VKListViewHolder? parentHolder { get; private set; }

    /// <summary>Components that size the row, and are switched on only while it is measured.</summary>
    public Component[] Fitters { get; set; } = [];

    public void MarkForRebuild() => Array.ForEach(Fitters, fitter => fitter.Enabled = true);

    public void UnmarkForRebuild() => Array.ForEach(Fitters, fitter => fitter.Enabled = false);

    public virtual void Init(VKListViewHolder parent) => parentHolder = parent;

    public virtual void SetData(Nullable?[] data)
    {
        this.data = data;
        Refresh();
    }

    /// <summary>Adjusts the row's layout before it is measured.</summary>
    public virtual void UpdateSize() { }

    /// <summary>Redraws the row's cells from <see cref="data"/>.</summary>
    public virtual void Refresh() { }
}
