namespace Velkaro;

/// <summary>Asks for the player's name after the first battle, and leads to the lobby. Only an accepted name closes it.</summary>
public sealed class NickNamePopup : PopupUI
{
    public const int MaxLength = 10;
    public const string PlaceHolderLang = "NickName_Placeholder";

    private const string warning = "NickName_Refused";
    private const string closeWarning = "NickName_Needed";

    public InputField input { get; set; } = null!;

    public Label warningLabel { get; set; } = null!;

    public bool IsSelectInput => InputField.Focused == input;

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        Warn(null);
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    public override void OnClickOK()
    {
        Warn(null);
        if (input.Text.Length > 0)
        {
            input.Blur();
            activeBlock(true);
            WJUtil.SendNickname(input.Text, (ok, reply) => callBack(reply.GetInt("code"), ok, reply.GetString("errorCode"), reply));
        }
    }

    public override bool BackBtnAction()
    {
        if (!IsSelectInput)
        {
            Warn(closeWarning);
        }

        return true;
    }

    public void callBack(int errorcode, bool success, string? errorStr, JSONObject? jsonData)
    {
        // Hiding on a success without the player's record would leave the player in a battle that is over.
        if (success && jsonData?.GetJSONObject("result") is { } player)
        {
            VKDBManager.Player.playerData.ImportJson(player);
            SceneController.Instance.LoadScene(SceneEnum.Lobby);
            HideUI();
        }
        else
        {
            activeBlock(false);
            Warn(warning);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        input.Submitted += _ => OnClickOK();
        input.FocusChanged += focused => Log.Info((focused ? "Select " : "DeSelect ") + input.Text);
        input.Changed += _ => SoundManager.instance.PlaySound("touch_2");
    }

    private void Warn(string? term) => (warningLabel.Term, warningLabel.SceneObject.Active) = (term, term is not null);
}
