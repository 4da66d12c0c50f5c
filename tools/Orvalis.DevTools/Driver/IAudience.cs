namespace Orvalis.DevTools;

/// <summary>Somebody who watches a scenario, and so needs real pixels.</summary>
internal interface IAudience
{
    Bakery Bakery { get; }

    void Look(string shotName, DrawList picture);

    /// <summary>Called after every frame; an audience that watches the whole scenario draws it.</summary>
    void Watch()
    {
    }
}
