namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public static partial class Config
{
    public static string RATING_URL => STORE_URL;

    public static string URL_IVE => Settings.Get("ORVALIS_AD_PARTNER_URL");

    public static int CONST_IVE_KEY => Settings.GetInt("ORVALIS_AD_PARTNER_KEY");

    public static string[] TimeServerUrls => Settings.Get("ORVALIS_TIME_SERVERS").Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
