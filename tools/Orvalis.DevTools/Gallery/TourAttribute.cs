namespace Orvalis.DevTools;

/// <summary>Marks a <c>static void (GameDriver game)</c> method that visits screens and calls <c>Shot</c> on each.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class TourAttribute(string name) : Attribute
{
    public string Name => name;
}
