namespace Velkaro;

/// <summary>One character in a grid.</summary>
public sealed class CharacterUICell : CollectionCell
{
    public bool equipCharacter => Progress?.IsEquipped ?? false;
}
