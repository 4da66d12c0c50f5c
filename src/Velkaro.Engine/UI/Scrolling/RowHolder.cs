namespace Velkaro.Engine;

/// <summary>One row object of a <see cref="RecyclingView{THolder}"/>. Derive from it to keep the row's views at hand.</summary>
public class RowHolder(SceneObject root)
{
    /// <summary>The row's object.</summary>
    public SceneObject Root { get; } = root;

    /// <summary>The item that the row shows, or last showed; -1 before the first.</summary>
    public int ItemIndex { get; internal set; } = -1;

    /// <summary>Has the row measured again. Binding and a change of the view's size do that by themselves.</summary>
    public bool NeedsMeasuring { get; set; }
}
