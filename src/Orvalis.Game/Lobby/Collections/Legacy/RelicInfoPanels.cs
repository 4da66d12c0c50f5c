namespace Velkaro;

/// <summary>Base of the separate panels of a relic's details, which no screen uses.</summary>
public class BaseRelicInfoUI : VKBehaviour
{
    protected RelicData? Current { get; private set; }

    public virtual void InitSetting(SelectRelicInfoUI selector, RelicData data)
    {
        Current = data;
        SelectModel_OnClickLvChange(data);
    }

    public virtual void SelectModel_OnClickLvChange(RelicData data) { }
}

/// <summary>The current trait against that of a previewed grade.</summary>
public sealed class RelicInfoUI_Stat(TraitUIObj view) : BaseRelicInfoUI
{
    public override void SelectModel_OnClickLvChange(RelicData data)
    {
        if (Current?.traitData is { } owned)
        {
            view.ShowData(owned, data.traitData);
        }
    }
}

/// <summary>Marks the panel of a new relic.</summary>
public sealed class NewRelicInfoUI : BaseRelicInfoUI;

/// <summary>Marks the panel of the relic slots.</summary>
public sealed class RelicEquipInfoUI : BaseRelicInfoUI;

/// <summary>Marks the panel that chooses a relic's grade.</summary>
public sealed class SelectRelicInfoUI : VKBehaviour;

/// <summary>Marks a popup of relic boxes.</summary>
public sealed class RelicGachaPopup : Behaviour;
