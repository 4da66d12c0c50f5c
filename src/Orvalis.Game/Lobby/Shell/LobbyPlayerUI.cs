/*
 * Keeps a nickname label and a character figure in step with the player's data. SubScribe ties it
 * to three events: the lobby's set-up runs InitUI, which selects the signed-in player if
 * IsMyPlayer is set, while a change of player data or of equipment runs RefreshUI. The labels and
 * the figure are optional, and those left null are skipped.
 */
namespace Velkaro;

/// <summary>A player's nickname beside the figure of the equipped character.</summary>
public sealed class LobbyPlayerUI : BaseUISubScribe
{
    /// <summary>Whether the panel fills itself with the signed-in player when the lobby has been set up.</summary>
    public bool IsMyPlayer { get; init; }

    public Label? rankText { get; set; }

    public Label? nicknameText { get; set; }

    public CharacterRig? characterRig { get; set; }

    public ZTPlayerData? player { get; private set; }

    public bool IsEmptyData => player is null;

    public void InitUI()
    {
        if (IsMyPlayer)
        {
            SetPlayerData(null);
        }
    }

    /// <summary>Null stands for the signed-in player.</summary>
    public void SetPlayerData(ZTPlayerData? data)
    {
        player = data ?? VKDBManager.Player.playerData;
        RefreshUI();
    }

    public void RefreshUI()
    {
        // The figure comes from the equipped character and not from the player field. With none
        // equipped, the figure stays as it was and a warning is logged.
        if (VKDBManager.Character.equipCharacter is { } character)
        {
            characterRig?.InitSetData(character.Data);
        }
        else
        {
            Log.Warning("[Null]Equip Character is null");
        }

        rankText?.SceneObject.Active = false;
        nicknameText?.SceneObject.Active = !IsEmptyData;
        nicknameText?.Text = player?.NickName ?? "";
    }

    protected override void SubScribe(bool active)
    {
        VKDBCharacter? characters = VKDBManager.Inited ? VKDBManager.Character : null;
        // Removing before adding keeps a repeated call from subscribing twice; removing a handler
        // that is not there does nothing.
        LobbyUIManager.OnInit -= InitUI;
        VKDBPlayer.OnChange -= RefreshUI;
        characters?.OnChangeEquip -= RefreshUI;
        if (active)
        {
            LobbyUIManager.OnInit += InitUI;
            VKDBPlayer.OnChange += RefreshUI;
            characters?.OnChangeEquip += RefreshUI;
        }
    }
}
