namespace Velkaro.QX;

/// <summary>The events of play that open a package.</summary>
public enum ConditionProductClearType
{
    StageClear = 1,
    WealthConsume = 2,
    CharacterOpen = 3,
    StageDefeat = 4,
    WealthLack = 5,
    CharacterAwaken = 6,
    AttributeLearn = 7,
    SigilSlotLevelUp = 10,
    SigilDraw = 11,
    ProductPurchase = 12,
}
