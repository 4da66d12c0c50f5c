namespace Velkaro.Engine;

/// <summary>Left to right, or top to bottom. The values index a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
