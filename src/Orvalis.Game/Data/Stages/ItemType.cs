namespace Velkaro;

/// <summary>The kinds of thing that lie on the field to be picked up.</summary>
public enum ItemType
{
    None = -1,
    Exp = 0,
    Gold = 1,
    HealthUp = 2,
    SpeedUp = 3,
    Super = 4,
    Magnet = 5,
    WingShoes = 6,
    Cube = 7,
    Merchant = 90,
    Rare_Merchant = 91,
    Cat = 93,
}
