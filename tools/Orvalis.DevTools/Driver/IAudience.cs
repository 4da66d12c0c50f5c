namespace Orvalis.DevTools;

/// <summary>Somebody who watches a scenario, and so needs real pixels.</summary>
internal interface IAudience
{
    void Look(string shotName, DrawList picture);
}
