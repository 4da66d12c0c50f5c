using static Velkaro.InGameAdManager;

namespace Velkaro;

/// <summary>Offers a fallen player another life for an ad or a payment.</summary>
public sealed class RevivePopup : Behaviour
{
    private readonly AdDeal _adRevive = new();

    public Label statText { private get; set; } = null!;

    /// <param name="life">The bonus to the health that a revive restores, in ten-thousandths.</param>
    public void ShowPopup(float life)
    {
        ActiveObj(true);
        SoundManager.instance.PlaySound("scene_5_door", false, 0.1f);
        statText.Text = FormattableString.Invariant($"(+{life / 100}%)");
    }

    public void DeActivePopup() => ActiveObj(false);

    public void ActiveObj(bool active) => SceneObject.Active = active;

    public void Revive() => _adRevive.Watch(this, BringBack);

    public void WealthRevive(InGameAdvType type) => WealthDeal.Pay(type, BringBack);

    /// <summary>Gives the run up.</summary>
    public void GameOver()
    {
        DeActivePopup();
        if (!UIManager.Instance.IsGameOver)
        {
            SoundController.Instance.UI_MainBTN();
            UIManager.Instance.POPUP_GameOver();
        }
    }

    private void BringBack()
    {
        SoundController.Instance.UI_MainBTN();
        UIManager.Instance.reviveCount--;
        PlayerManager.Instance.RevivePlayer();
        InGameManager.Instance.reaperSummon = false;
        DeActivePopup();
        UIManager.Instance.SettleTime();
    }
}
