namespace Velkaro;

/// <summary>A box that was just bought waits for a touch, opens, and hands over to its results.</summary>
public sealed class GachaEffectPopup : PopupUI
{
    public RigGraphic? Door { get; set; }

    public RigGraphic? Frog { get; set; }

    public string idleAnim { get; set; } = "idle";

    public string openAnim { get; set; } = "open";

    /// <summary>The touch area, which goes at the first touch together with its hint.</summary>
    public Button clickBtn { get; set; } = null!;

    /// <summary>The light that builds up while the box opens.</summary>
    public Tweener? openingLight { get; set; }

    public GachaResultPopupData? PopupData { get; private set; }

    public ProductData.GachaRewardEffectType effectType { get; private set; }

    public RigGraphic? CurrentEffect => effectType switch
    {
        ProductData.GachaRewardEffectType.Door => Door,
        ProductData.GachaRewardEffectType.Frog => Frog,
        _ => null,
    };

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        PopupData = popupData as GachaResultPopupData;
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
        effectType = PopupData?.productData?.GachaRewardEffect ?? ProductData.GachaRewardEffectType.None;
        Present(Door, "gacha_popup_relic");
        Present(Frog, "gacha_start_relic");
        clickBtn.SceneObject.Active = CurrentEffect is not null;
    }

    public override void OnCompleteAnim()
    {
        base.OnCompleteAnim();
        if (CurrentEffect is null)
        {
            OnClickOK();
        }
    }

    public void Click()
    {
        if (clickBtn.SceneObject.Active && CurrentEffect is { Rig: var box })
        {
            clickBtn.SceneObject.Active = false;
            SoundController.Instance.UI_MainBTN();
            SoundController.Instance.GachaResult();
            openingLight?.Restart();
            box.Completed += HandleCompleted;
            box.Play(openAnim);
        }
    }

    /// <summary>The back key opens the box too: closing the popup would hide what was won.</summary>
    public override bool BackBtnAction()
    {
        Click();
        return true;
    }

    public override void OnClickOK()
    {
        ShowPopup(PopupType.GachaResultPopup, PopupData);
        base.OnClickOK();
    }

    private void Present(RigGraphic? box, string sound)
    {
        box?.SceneObject.Active = box == CurrentEffect;
        if (box is { SceneObject.Active: true })
        {
            box.Rig.Play(idleAnim, loop: true);
            SoundManager.instance.PlaySound(sound);
        }
    }

    private void HandleCompleted(string animation)
    {
        if (animation == openAnim)
        {
            CurrentEffect!.Rig.Completed -= HandleCompleted;
            OnClickOK();
        }
    }
}
