/*
 * Names the texts under which values are kept in the preferences. A writer and a reader meet on
 * one value only by using the same text, so sharing a constant keeps them in step. The text is
 * what ties the code to a value already on a device, while the constant's name matters to the code
 * alone. No two texts here are equal, and a new one must differ from them too, or two values would
 * overwrite each other.
 */
namespace Velkaro;

public static partial class Config
{
    /// <summary>
    /// Changing the text of a key in use cuts it off from what was stored under the old one: a read
    /// then gets its fallback, as FrameRateUtil.IsHighFps takes 1 when nothing is stored.
    /// </summary>
    public const string SAVE_QUIT_TIME_KEY = "SAVE_QUIT_TIME_KEY";
    public const string SAVE_TOTAL_TIME_KEY = "SAVE_TOTAL_TIME_KEY";
    public const string SAVE_GACHA_EFFECT = "SAVE_GACHA_EFFECT";
    public const string SAVE_EFFECT_ENABLED_KEY = "SAVE_EFFECT_ENABLED_KEY";
    public const string SAVE_SLEEP_MODE_KEY = "SAVE_SLEEP_MODE_KEY";

    // Reserved: nothing is stored under these keys at present.
    public const string SAVE_VIBRATION_SETTING = "SAVE_VIBRATION_SETTING";
    public const string SAVE_TERMS_AGREE = "SAVE_TERMS_AGREE";
    /// <summary>
    /// Lacks the SAVE_ prefix, as PURCASE_ITEM_NAME does, so a search by that prefix passes over
    /// both.
    /// </summary>
    public const string CHECK_BACKEND_LOGIN_GUEST = "CHECK_BACKEND_LOGIN_GUEST";
    public const string SAVE_UNIQUE_KEY = "SAVE_UNIQUE_KEY";
    public const string SAVE_CHARACTER_KEY = "SAVE_CHARACTER_KEY";
    public const string SAVE_SELECT_CHARACTER_KEY = "SAVE_SELECT_CHARACTER_KEY";
    public const string SAVE_MEMORYTREE_DATA_KEY = "SAVE_MEMORYTREE_DATA_KEY";
    public const string SAVE_SKILL_CARD_KEY = "SAVE_SKILL_CARD_KEY";
    public const string SAVE_GOLD_CARD_KEY = "SAVE_GOLD_CARD_KEY";
    public const string SAVE_SELECT_GOLD_DECK = "SAVE_SELECT_GOLD_DECK";
    public const string SAVE_GAME_GOLD_DECK_NUM = "SAVE_GAME_GOLD_DECK_NUM";
    public const string SAVE_STAFF_KEY = "SAVE_STAFF_KEY";
    public const string SAVE_SELECT_STAFF_KEY = "SAVE_SELECT_STAFF_KEY";
    public const string SAVE_SELECT_MULTI_CHAPTER = "SAVE_SELECT_MULTI_CHAPTER";
    public const string SAVE_SELECT_CHAPTER = "SAVE_SELECT_CHAPTER";
    public const string SAVE_CHAPTER_KEY = "SAVE_CHAPTER_KEY";
    public const string SAVE_SELECT_STAGE = "SAVE_SELECT_STAGE";
    public const string SAVE_STAGE_KEY = "SAVE_STAGE_KEY";
    public const string SAVE_ENERGY_TIME_KEY = "SAVE_ENERGY_TIME_KEY";
    public const string SAVE_ENERGY_VALUE_KEY = "SAVE_ENERGY_VALUE_KEY";
    public const string SAVE_GOLD_KEY = "SAVE_GOLD_KEY";
    public const string SAVE_CASH_KEY = "SAVE_CASH_KEY";
    public const string SAVE_RECIPE_SKILL_KEY = "SAVE_RECIPE_SKILL_KEY";
    public const string SAVE_PLASK_KEY = "SAVE_PLASK_KEY";
    public const string SAVE_DAY_DATE_KEY = "SAVE_DAY_DATE_KEY";
    public const string SAVE_DAY_TIME_KEY = "SAVE_DAY_TIME_KEY";
    public const string PURCASE_ITEM_NAME = "PURCASE_ITEM_NAME";
    public const string SAVE_TUTORIAL_FIRST = "SAVE_TUTORIAL_FIRST";
    public const string SAVE_TUTORIAL_INDEX = "SAVE_TUTORIAL_INDEX";
    public const string SAVE_TUTORIAL_KEY = "SAVE_TUTORIAL_KEY";
    public const string SAVE_FIRST_ENTER_GAME_KEY = "SAVE_FIRST_ENTER_GAME_KEY";
    public const string SAVE_RECORD_KEY = "SAVE_RECORD_KEY";
    public const string SAVE_DESTORY_TIME_STORAGE_KEY = "SAVE_DESTORY_TIME_STORAGE_KEY";
    public const string SAVE_SHOP_STORAGE_KEY = "SAVE_SHOP_STORAGE_KEY";
    public const string SAVE_REBIRTH_COUNT = "SAVE_REBIRTH_COUNT";
    public const string SAVE_REBIRTH_BUFF_VALUE = "SAVE_REBIRTH_BUFF_VALUE";
    public const string SAVE_MYPROPERTY_RANK = "SAVE_MYPROPERTY_RANK";
    public const string SAVE_FIRST_TITLE = "SAVE_FIRST_TITLE";

    // Reserved too, and stored under a text other than their name.
    public const string SAVE_MEMORYTREE_COLLECTION_KEY = "SAVE_MEMORYTREE_CONDITION_KEY";
    /// <summary>
    /// Differs from its name in letter case alone: Gold in the text, GOLD in the name.
    /// </summary>
    public const string SAVE_GOLD_SLOT_NUM = "SAVE_Gold_SLOT_NUM";
    /// <summary>
    /// QUEST in the name is MISSION in the text, here and in the four keys that follow, so a stored
    /// entry has to be looked up by the second word.
    /// </summary>
    public const string SAVE_DAY_QUEST_KEY = "SAVE_DAY_MISSION_KEY";
    public const string SAVE_WEEK_QUEST_KEY = "SAVE_WEEK_MISSION_KEY";
    public const string SAVE_DAYQUEST_INDEX = "SAVE_DAYMISSION_INDEX";
    public const string SAVE_DAYQUEST_DATE = "SAVE_DAYMISSION_DATE";
    public const string SAVE_WEEKQUEST_DATE = "SAVE_WEEKMISSION_DATE";
    /// <summary>
    /// The text ends in the singular POINT, one letter short of the name.
    /// </summary>
    public const string SAVE_MYPROPERTY_POINTS = "SAVE_MYPROPERTY_POINT";
}
