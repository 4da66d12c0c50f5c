namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class CharacterPopup
{
    public bool haveCharacter => haveItem;
}
