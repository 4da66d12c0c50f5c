namespace Velkaro;

/// <summary>Base of the separate panels of a character's details, which no screen uses.</summary>
public class BaseCharacterInfoUI : VKBehaviour
{
    protected CharacterData? Current { get; private set; }

    public virtual void InitSetting(SelectCharacterInfoUI selector, CharacterData data)
    {
        Current = data;
        selector.OnClickLvChange -= SelectCharacter_OnClickLvChange;
        selector.OnClickLvChange += SelectCharacter_OnClickLvChange;
        SelectCharacter_OnClickLvChange(data);
    }

    public virtual void SelectCharacter_OnClickLvChange(CharacterData data) { }
}

/// <summary>The current stats against those of a previewed grade.</summary>
public sealed class CharacterInfoUI_Stat(IReadOnlyList<StatLine> lines) : BaseCharacterInfoUI
{
    public override void SelectCharacter_OnClickLvChange(CharacterData data)
    {
        if (Current?.statData is { } owned)
        {
            lines.ToList().ForEach(line => line.Show(owned, data.statData, upcoming: null));
        }
    }
}

/// <summary>The skill of a previewed grade.</summary>
public sealed class CharacterInfoUI_Skill(SkillSummary summary) : BaseCharacterInfoUI
{
    public override void SelectCharacter_OnClickLvChange(CharacterData data) => summary.Show(data);
}

/// <summary>Marks the panel of a new character.</summary>
public sealed class NewCharacterInfoUI : BaseCharacterInfoUI;

/// <summary>Marks the panel of a character's figure.</summary>
public sealed class SelectCharacterRigUI : BaseCharacterInfoUI;

/// <summary>Marks a popup of character boxes.</summary>
public sealed class CharacterGachaPopup : Behaviour;
