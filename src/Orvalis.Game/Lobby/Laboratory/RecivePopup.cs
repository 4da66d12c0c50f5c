namespace Velkaro;

/// <summary>A short confirmation of a learned step, which hides by itself.</summary>
public sealed class RecivePopup : Behaviour
{
    private const float ShownSeconds = 1.5f;

    public List<GachaResultCell> cells { get; } = [];

    /// <summary>Shows the panel for its full time, even if it is still showing.</summary>
    public void ShowAnew()
    {
        SceneObject.Active = false;
        SceneObject.Active = true;
    }

    /// <summary>A cell without a reward line hides.</summary>
    public void ShowReceive(IReadOnlyList<ConsumeData>? rewardList)
    {
        foreach (var (index, cell) in cells.Index())
        {
            cell.InitSetting(rewardList?.ElementAtOrDefault(index));
        }
    }

    protected override void OnEnable() => StartRoutine(HideLater());

    private IEnumerator<Wait?> HideLater()
    {
        yield return Waits.Get(ShownSeconds);
        SceneObject.Active = false;
    }
}
