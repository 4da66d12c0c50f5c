namespace Velkaro;

/// <summary>Marks a floating text on a canvas; it has no behaviour.</summary>
public sealed class TextPopup_UI : Behaviour;

/// <summary>Marks an item's object; it has no behaviour.</summary>
public sealed class itemData : Behaviour;

/// <summary>Marks a seller; it has no behaviour.</summary>
public sealed class Seller : Behaviour;
