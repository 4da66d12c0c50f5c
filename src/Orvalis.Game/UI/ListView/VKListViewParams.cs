namespace Velkaro;

/// <summary>How a <see cref="VKListView"/> makes its rows.</summary>
/// <param name="item">Builds a row, with a <see cref="VKListViewHolderObj"/> on its root.</param>
public sealed class VKListViewParams(Func<SceneObject> item)
{
    public Func<SceneObject> Item => item;

    /// <summary>Builds the first row, where that differs from the others.</summary>
    public Func<SceneObject>? firstItem { get; init; }

    /// <summary>Whether the last row pops in when it comes into view.</summary>
    public bool IsOnPopupAnimation { get; init; }

    /// <summary>The entries in one row.</summary>
    public int Column { get; init; } = 1;

    /// <summary>The size assumed for a row that has not been measured.</summary>
    public float DefaultItemSize { get; private set; } = 100;

    public void ChangeDefaultItemSize(float size) => DefaultItemSize = size;
}
