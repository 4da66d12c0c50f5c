namespace Velkaro;

/// <summary>The icon and the seconds left of one timed drop. It goes when they have run out.</summary>
public sealed partial class ActiveItemCell : Behaviour
{
    private int lastShownSeconds = -1;

    public required Image Icon { get; init; }

    public required Label Text { get; init; }

    public ActiveItemPopup? popup { get; private set; }

    public ItemType ItemType { get; private set; }

    public float TimeCount { get; private set; }

    public bool IsStartTimer => TimeCount > 0;

    /// <summary>What the player's state says is left of a kind's effect, which a later drop may have ended or lengthened.</summary>
    public static float SecondsLeft(ItemType kind) => PlayerManager.HasInstance ? PlayerManager.Instance.SecondsLeft(kind) : 0;

    public void SetData(ActiveItemPopup owner, MonsterDropData dropitem, float value)
    {
        (popup, ItemType, TimeCount) = (owner, dropitem.DropType, value);
        InitSetting(dropitem.Icon);
    }

    public void InitSetting(string iconname) => Util.SetUISpriteFileName(Icon, iconname);

    protected override void OnFrame()
    {
        TimeCount = SecondsLeft(ItemType);
        if (!IsStartTimer && popup?.RunningPartnerOf(ItemType) is { } partner)
        {
            SetData(popup, partner, SecondsLeft(partner.DropType));
        }

        if ((int)MathF.Ceiling(TimeCount) is var seconds && seconds != lastShownSeconds)
        {
            Text.Text = $"{lastShownSeconds = seconds}";
        }

        if (!IsStartTimer)
        {
            SceneObject.Destroy();
        }
    }
}
