namespace Velkaro;

/// <summary>A bar for show, which starts part full.</summary>
public sealed class HealthBar : Behaviour
{
    private const float StartShare = 0.4f;

    public required Transform fillObject { private get; init; }

    protected override void OnStart() => fillObject.LocalScale = new(StartShare, 1);
}

/// <summary>Sorts a text in the world among the sprites.</summary>
public sealed class TextSortingLayer : Behaviour
{
    public int sortOrder { private get; init; }

    public SortingLayer sortingLayer { private get; init; }

    public void SetSortingData()
    {
        var text = Require<Renderer>();
        (text.SortingLayer, text.Order) = (sortingLayer, sortOrder);
    }

    protected override void OnStart() => SetSortingData();
}
