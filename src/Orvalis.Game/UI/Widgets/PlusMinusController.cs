namespace Velkaro;

/// <summary>Lets the player choose a count from 0 to a maximum.</summary>
public sealed class PlusMinusController : Behaviour
{
    private Action? changeAct;
    private int _count;

    public Label? currentCountText { get; set; }

    public Button? minusBtn { get; set; }

    public Button? plusBtn { get; set; }

    public Button? maxBtn { get; set; }

    /// <summary>As given to <see cref="InitSetting"/>; the count may go down to 0 all the same.</summary>
    public int Min { get; private set; }

    public int Max { get; private set; }

    public int currentCount
    {
        get => _count;
        set
        {
            _count = Math.Max(value, 0);
            minusBtn?.Interactable = _count > 0;
            plusBtn?.Interactable = _count < Max;
            currentCountText?.Text = Util.NumberSymbol(_count);
            changeAct?.Invoke();
        }
    }

    /// <summary>Starts at 0; the action runs now and after every change.</summary>
    public void InitSetting(int minCount, int maxCount, Action? action)
    {
        (Min, Max, changeAct) = (minCount, maxCount, action);
        Wire(plusBtn, Click_Plus);
        Wire(minusBtn, Click_Minus);
        Wire(maxBtn, Click_Max);
        currentCount = 0;
    }

    public int CurrentCount() => _count;

    public void Click_Plus() => ClickTo(_count + 1);

    public void Click_Minus() => ClickTo(_count - 1);

    public void Click_Max() => ClickTo(Max);

    private static void Wire(Button? button, Action handler)
    {
        button?.ClearListeners();
        button?.Clicked += handler;
    }

    private void ClickTo(int count)
    {
        SoundController.Instance.UI_MainBTN();
        currentCount = count;
    }
}
