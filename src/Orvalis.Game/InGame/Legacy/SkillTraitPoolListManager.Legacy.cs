namespace Velkaro;

using Pool = List<SkillTraitPoolListData>;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class SkillTraitPoolListManager
{
    /// <summary>Takes out of the list, in place, the traits that a shop does not sell.</summary>
    public static Pool removeShopTraitPoolData(bool isshop, Pool traitList)
    {
        traitList.RemoveAll(row => isshop && row.ShopType == 0);
        return traitList;
    }
}
