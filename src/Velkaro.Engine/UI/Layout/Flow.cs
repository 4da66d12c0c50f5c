namespace Velkaro.Engine;

/// <summary>How a box arranges the children that have no anchor.</summary>
public enum Flow
{
    /// <summary>On top of one another, the first at the back.</summary>
    Layers,

    /// <summary>From left to right.</summary>
    Row,

    /// <summary>From top to bottom.</summary>
    Column,

    /// <summary>In equal columns, filled row by row.</summary>
    Grid,
}

/// <summary>Where something lies in the room it is given. The start is the left or the top.</summary>
public enum Align
{
    /// <summary>Across a stack a child fills the room, or is centred if it has a size. Along one, the gaps widen.</summary>
    Stretch,
    Start,
    Center,
    End,
}
