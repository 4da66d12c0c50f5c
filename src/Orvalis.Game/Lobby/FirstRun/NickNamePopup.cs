namespace Velkaro;

/// <summary>Asks for the player's name after the first battle, and leads to the lobby. Only an accepted name closes it.</summary>
public sealed class NickNamePopup : PopupUI
{
    public const int MaxLength = 10;
    public const string PlaceHolderLang = "NickName_Placeholder";

    private const string closeWarning = "NickName_Needed";

    /// <summary>The name rules, which also say why an empty name goes nowhere.</summary>
    private const string NameRules = "NICKNAME_INVALID";

    /// <summary>Says that the server's answer lacked the player's record, or was none.</summary>
    private const string UnreadableAnswer = "EMPTY_RESPONSE";

    /// <summary>The refusals that are about the name itself, which the field tells beneath it.</summary>
    private static readonly string[] NameRefusals = [NameRules, "NICKNAME_TAKEN"];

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
        if (input.Text.Length == 0)
        {
            Warn(NameRules);
            return;
        }

        Warn(null);
        input.Blur();
        activeBlock(true);
        WJUtil.SendNickname(
            input.Text, (ok, reply) => callBack(reply.GetInt("code"), ok, reply.GetString("errorCode"), reply), handleCommonError: false);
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
            TellWhy(success, errorStr, jsonData);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        input.Submitted += _ => OnClickOK();
        input.FocusChanged += focused => Log.Info((focused ? "Select " : "DeSelect ") + input.Text);
        input.Changed += _ =>
        {
            SoundManager.instance.PlaySound("touch_2");

            // What was said beneath the field was said of the name as it stood.
            Warn(null);
        };
    }

    /// <summary>A refused name is told beneath the field; any other failure as the failure it is, in the common popup.</summary>
    private void TellWhy(bool success, string? errorCode, JSONObject? reply)
    {
        if (NameRefusals.Contains(errorCode))
        {
            Warn(errorCode);
        }
        else if (!success && reply is not null)
        {
            VKWWW.CommonErrorCheck(reply);
        }
        else
        {
            Warn(UnreadableAnswer);
        }
    }

    private void Warn(string? term) => (warningLabel.Term, warningLabel.SceneObject.Active) = (term, term is not null);
}
