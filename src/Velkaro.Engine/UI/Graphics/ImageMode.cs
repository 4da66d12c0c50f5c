namespace Velkaro.Engine;

/// <summary>How a sprite fills its box.</summary>
public enum ImageMode
{
    /// <summary>Stretched over the box; as a nine-slice if the sprite has a border.</summary>
    Stretch,

    /// <summary>As large as fits, keeping its shape. A box without a size takes the sprite's; without a sprite nothing shows.</summary>
    Fit,

    /// <summary>Covering the box, keeping its shape; the rest is cut off.</summary>
    Cover,

    /// <summary>Repeated at its own size.</summary>
    Tile,
}

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
