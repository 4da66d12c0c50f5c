namespace Velkaro;

// What each kind of drop does when it is taken.
public sealed partial class PlayerManager
{
    /// <summary>How long a cube or winged shoes last, whatever their row says.</summary>
    public const float PowerupSeconds = 5;

    private const string WrongKindError = "Error value";

    /// <summary>Raised with its length in seconds when a timed drop starts or is extended.</summary>
    public static event Action<MonsterDropData, float>? OnEvent_TimeValue;

    /// <summary>Where the label of a taken drop appears, from the player.</summary>
    public Vector2 PopupOffset { private get; init; }

    public static void ActEvent(MonsterDropData dropItem, float _value) => OnEvent_TimeValue?.Invoke(dropItem, _value);

    /// <summary>Takes a drop that has no value.</summary>
    public void GetDropItem(MonsterDropData dropitem)
    {
        ShowGainLabel(dropitem);
        switch (dropitem.DropType)
        {
            case ItemType.Magnet:
                GetMagnet();
                break;
            case ItemType.Merchant or ItemType.Rare_Merchant:
                GetMerchant(dropitem.Skin);
                break;
            case ItemType.Cat:
                GetCat();
                break;
            default:
                Log.Error(WrongKindError);
                break;
        }
    }

    /// <summary>Takes gold, or healing in ten-thousandths of the maximum health.</summary>
    public void GetDropItem(MonsterDropData dropitem, int value)
    {
        ShowGainLabel(dropitem);
        switch (dropitem.DropType)
        {
            case ItemType.HealthUp:
                AddHp(value);
                break;
            case ItemType.Gold:
                AddGold(value * totalStatvalue.GoldPercent / Util.FullRate + value);
                break;
            default:
                Log.Error(WrongKindError);
                break;
        }
    }

    /// <summary>Takes a timed drop; the value is in seconds.</summary>
    public void GetDropItem(MonsterDropData dropitem, float value)
    {
        ShowGainLabel(dropitem);
        switch (dropitem.DropType)
        {
            case ItemType.SpeedUp:
                GetSpdUp(dropitem, value);
                break;
            case ItemType.Super:
                GetSuper(dropitem, value);
                break;
            case ItemType.WingShoes:
                PowerUp(dropitem, DropBuffType.WingShoes, PowerupSeconds);
                break;
            case ItemType.Cube:
                PowerUp(dropitem, DropBuffType.Cube, PowerupSeconds);
                break;
            default:
                Log.Error(WrongKindError);
                break;
        }
    }

    public void AddGold(float gold)
    {
        UIManager.Instance.GetGold(gold);
    }

    public void AddHp(int hp) => playerHealthController.AddHealth(hp);

    public void GetMagnet() => playerController.MagnetTrue();

    public void GetMerchant(string skinNumber)
    {
        SoundController.Instance.ShopOpen();
        UIManager.Instance.Popup_Merchant(skinNumber);
    }

    public void MerchantSkip()
    {
        UIManager.Instance.DeactiveMerchant();
    }

    public void GetCat()
    {
        SoundController.Instance.ShopOpen();
        UIManager.Instance.ActiveCatPopup();
    }

    public void GetSpdUp(MonsterDropData dropItem, float durationSec) => PowerUp(dropItem, DropBuffType.SpeedUp, durationSec);

    public void GetSuper(MonsterDropData dropItem, float _value)
    {
        SoundController.Instance.GetItem_SpdAndSuperMod();
        playerHealthController.SwitchSuperMod(_value);
        ActEvent(dropItem, _value);
    }

    private void PowerUp(MonsterDropData dropItem, DropBuffType type, float seconds)
    {
        SoundController.Instance.GetItem_SpdAndSuperMod();
        ApplyDropBuff(dropItem, type, seconds);
    }

    // Over the head, which a giant carries twice as high.
    private void ShowGainLabel(MonsterDropData dropitem) =>
        EffectManager.Instance.SpawnTextPopup(dropitem, PlayerTr.Position + PopupOffset * MathF.Abs(GetPlayerScaleMul()), Transform.Rotation);
}
