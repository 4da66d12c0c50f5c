/*
 * Supplies the fixed values that requests to the game server are built from, and reads the
 * version, device id and platform from Device at each access. VKWWW.Send joins a path straight
 * onto Velkaro.Config.BASE_URL, so each path here starts with a slash. The same constants are the
 * keys of ReplyNeeds, which checks what a success must hold, and of Resync, which picks the lists
 * to read after a failure in doubt. A changed path stays in step with both, but a request sent
 * with a differing literal would miss its entries there.
 */
namespace Velkaro.QX;

/// <summary>What the game tells its server about itself, and the server's paths.</summary>
/// <remarks>From namespace Velkaro, write QX.Config: plain Config is <see cref="Velkaro.Config"/> there.</remarks>
public static class Config
{
    /// <summary>
    /// Send adds it under "game" with TryAdd, so a caller's own "game" entry would win.
    /// </summary>
    public const string GAME_NAME = "orvalis";
    public const string UPDATE_MARKET_URL_IOS = "";
    public const string UPDATE_MARKET_URL_ANDROID = "";
    /// <summary>
    /// VKWWW.UserID starts as this; while it holds, Send leaves out "userId" and Resync.After reads
    /// nothing.
    /// </summary>
    public const int INVALID_INT = -1;

    /// <summary>The build's version, which the title shows too.</summary>
    public static string CURRENT_GAME_VERSION => Device.Version;

    public const string URL_GAME_VERSION = "/game/version";
    public const string URL_LOGIN = "/user/login";
    public const string URL_GET_ITEM_LIST = "/item";
    public const string URL_EQUIP_ITEM = "/item/model/equip/change";
    public const string URL_ITEM_OPEN = "/item/model/open";
    public const string URL_ENCHANT_ITEM = "/item/model/upgrade";
    public const string URL_ITEM_SELL = "/item/sell";
    /// <summary>
    /// The first of the two reads in Resync's Holdings, before the item list; if it fails, the
    /// reads queued behind it are dropped.
    /// </summary>
    public const string URL_GET_WEALTH = "/wealth";
    public const string URL_GET_INGAMEADV = "/wealth/inGameAdv";
    public const string URL_GET_NICKNAME = "/user/getName";
    public const string URL_SET_NICKNAME = "/user/setName";
    public const string URL_USER_DELETE = "/user/delete";
    public const string URL_USER_LOGOUT = "/user/logout";
    public const string URL_USER_GUEST_CONVERSION = "/user/guest/conversion";
    public const string URL_USE_TICKET_SWEEP = "/ticket/use/sweepTicket";
    public const string URL_STEP_LIST = "/step";
    public const string URL_STEP_UPGRADE = "/step/upgrade";
    public const string URL_STEP_RECEIVE = "/step/reward";
    public const string URL_STATICS = "/statics";
    public const string URL_CHAPTER_NORMAL_LIST = "/chapter/nomalList";
    public const string URL_CHAPTER_START = "/chapter/play";
    /// <summary>
    /// A lost answer here leads to four reads in turn: wealth, items, chapters, daily quests.
    /// </summary>
    public const string URL_CHAPTER_COMPLETE = "/chapter/play/complete";
    public const string URL_CHAPTER_AD_COMPLETE = "/chapter/ad/complete";
    public const string URL_CHAPTER_RANKING_LIST = "/chapter/rankingList";
    public const string URL_ACHIEVEMENT_LIST = "/achievement/list";
    public const string URL_ACHIEVEMENT_ACCEPT = "/achievement/accept";
    public const string URL_ATTENDANCE_CHECK = "/attendance/check";
    public const string URL_GET_PRODUCT_LIST = "/product/list";
    public const string URL_GET_PRODUCT_TYPE_LIST = "/product/list/types";
    public const string URL_GET_PRODUCT_ID_LIST = "/product/list/ids";
    /// <summary>
    /// An unanswered purchase is not sent again; Resync reads wealth and items instead, to show
    /// whether it went through.
    /// </summary>
    public const string URL_PRUCHASE_PRODUCT_INAPP = "/product/purchase/inapp";
    public const string URL_PRUCHASE_PRODUCT = "/product/purchase";
    public const string URL_GET_PERIOD_PRODUCT_LIST = "/periodProduct/list";
    public const string URL_PERIOD_PRODUCT_ACCEPT = "/periodProduct/accept";
    public const string URL_DAYS_PACKAGE_ACCEPT = "/daysPackage/accept";
    public const string URL_DAYS_PACKAGE_LIST = "/daysPackage/list";
    public const string URL_CONDITION_PRODUCT_LIST = "/condition/list";
    public const string URL_CONDITION_PRODUCT_ACTIVE = "/condition/active";
    public const string URL_CONDITION_PRODUCT_PRUCHASE = "/product/purchase/condition";
    public const string URL_GET_QUEST_LIST = "/quest/daily/list";
    public const string URL_RECEIVE_QUEST = "/quest/daily/rewardReceive";
    public const string URL_GET_NOTICE_LIST = "/notice/list";
    public const string URL_DETAIL = "/notice/detail";
    /// <summary>
    /// Here "result" is itself the list, so ReplyNeeds tests its type instead of looking for a key
    /// inside it.
    /// </summary>
    public const string URL_MESSAGE_GET = "/message/getMessage";
    public const string URL_MESSAGE_RECEIVE = "/message/receive";
    public const string URL_AD_REWARD_INFO = "/advReward/info";
    public const string URL_AD_REWARD_ACCEPT = "/advReward/accept";
    public const string URL_PLAYRESOURCES = "/playResources";

    /// <summary>The device's id, which is a guest's key: never log it.</summary>
    public static string UDID => Device.Id;

    /// <summary>
    /// Anything but iOS counts as "ANDROID", a desktop build included.
    /// </summary>
    public static string GetDevicePlatform => Device.Platform == DevicePlatform.IOS ? "IOS" : "ANDROID";
}
