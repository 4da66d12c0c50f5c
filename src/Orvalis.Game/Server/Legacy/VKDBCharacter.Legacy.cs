namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class VKDBCharacter
{
    public Character? GetCharacterWithAwakenId(int id) => Models.Values.FirstOrDefault(character => character.Id == id);

    public List<Character> GetNewCharacter() => [.. Models.Values.Where(character => character.IsNew)];
}
