namespace Orvalis.DevTools;

/// <summary>Somebody who watches a scenario, and so needs real pixels.</summary>
internal interface IAudience
{
    Bakery Bakery { get; }

    void Look(string shotName, DrawList picture);
}
