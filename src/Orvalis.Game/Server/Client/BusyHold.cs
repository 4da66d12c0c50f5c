namespace Velkaro;

/// <summary>One owner's hold on the busy indicator, so that it never lowers what somebody else has raised.</summary>
public sealed class BusyHold
{
    /// <summary>Setting the value that it has does nothing.</summary>
    public bool IsHeld
    {
        get;
        set
        {
            if (value && !field)
            {
                CommonIndicatorManager.Show();
            }
            else if (field && !value)
            {
                CommonIndicatorManager.Hide();
            }

            field = value;
        }
    }
}
