namespace Velkaro.QX;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class ProductData
{
    public bool IsBlackProduct => GroupType == BLACK_GROUP_TYPE;
}
