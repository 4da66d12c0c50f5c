namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class VKWealth
{
    /// <summary>Changes the local balance only; the server's next record replaces it.</summary>
    public void AddWealth(WealthType type, long value)
    {
        if (mWealths.TryGetValue(type, out long balance))
        {
            Set(type, balance + value);
        }
    }

    /// <summary>Changes the local balance only, and silently; real spending is the server's.</summary>
    public bool SpendWealth(WealthType type, int value)
    {
        if (!CheckWealth(type, value))
        {
            return false;
        }

        mWealths[type] = GetWealth(type) - value;
        return true;
    }
}
