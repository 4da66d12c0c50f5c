namespace Velkaro.QX;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class ItemData
{
    public bool IsModel => MainType != PlainMainType;
}
