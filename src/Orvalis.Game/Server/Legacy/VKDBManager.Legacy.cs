namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public static partial class VKDBManager
{
    /// <summary>Replaces the entries with new ones, filled from the save.</summary>
    public static void ResetData()
    {
        Logout();
        Init();
    }

    /// <summary>Whether the database deals with a server error itself; it deals with none.</summary>
    public static bool ErrorCodeCheck(int error) => false;
}
