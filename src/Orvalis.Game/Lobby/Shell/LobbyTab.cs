namespace Velkaro;

/// <summary>The buttons of the lobby's tab bar, from left to right.</summary>
public enum LobbyTab { character, relic, quest, ranking, shop, laboratory }

/// <summary>The buttons along the lobby's sides.</summary>
public enum LobbySideTab
{
    msg,
    notice,
    setting,
    eventpopup,
    product,
    adbox,
    blackmarket,
    monthly,
    SpecialShop,
    SteppingStone,
    ThreeDaysPackage,
}
