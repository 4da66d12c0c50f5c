using Velkaro;
using Velkaro.API;

namespace elkaro.API;

/// <summary>Equips a relic.</summary>
public sealed class RelicEquipAPI(Relic relic) : VKLocalAPIBase
{
    public override string API => "/item/equip";

    protected override JSONObject _CreateLocalTestResult() => LegacyExchange.EquipResult(relic);
}
