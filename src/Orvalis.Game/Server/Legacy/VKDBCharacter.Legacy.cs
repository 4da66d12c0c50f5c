namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class VKDBCharacter
{
    public IReadOnlyDictionary<long, Character> characterDict => Models;

    public Character? GetCharacterWithModelId(long modelId) => Models.GetValueOrDefault(modelId);

    public Character? GetCharacterWithAwakenId(int id) => Models.Values.FirstOrDefault(character => character.Id == id);

    public List<Character> GetNewCharacter() => [.. Models.Values.Where(character => character.IsNew)];
}
