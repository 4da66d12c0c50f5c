namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public abstract partial class CollectionPopup
{
    public void ActChange() => ChangeRefresh();

    public bool isMaxUpgrade => Selected.IsMax;
}
