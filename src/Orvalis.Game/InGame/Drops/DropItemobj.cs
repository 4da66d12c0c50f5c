namespace Velkaro;

/// <summary>One drop: flung a short way, it lies until the player walks over it or a magnet pulls it in.</summary>
public sealed partial class DropItemobj : Behaviour
{
    private const float speed = 2;

    /// <summary>How long the fling lasts, in seconds.</summary>
    private const float when = 1;

    private const float moveToPlayerSpeed = 6;
    private const float ArrivalDistanceSquared = 0.1f;
    private const float TakeSoundGap = 0.05f;
    private const int NeverMagnetic = 2;
    private const float NoValue = -1;

    /// <summary>Farther than any drop is drawn from its place, in world units, the hop included.</summary>
    private const float FarthestDrawn = 2.5f;

    private static readonly Vector2 HomingOffset = new(0, -0.3f);

    private MonsterDropData? data;
    private Vector2 off;
    private float delay;
    private int _exp = -1;

    /// <summary>The range that the fling's direction is drawn from, once for all the lives of a pooled drop.</summary>
    public Rect flingRange { private get; init; }

    public ItemType itemtype { get; private set; } = ItemType.None;

    /// <summary>The drop's row; a gem has none.</summary>
    public MonsterDropData? DropData => data;

    public bool IsInit => itemtype != ItemType.None;

    public bool IsNullValue => data?.MinValue == NoValue;

    /// <summary>Whether it is flying to the player.</summary>
    public bool magnet { get; private set; }

    public bool IsTakeItem { get; private set; }

    /// <summary>Its place in the run's list of drops, while it is in it.</summary>
    internal int? ListIndex { get; set; }

    public void InitSetting_Drop(MonsterDropData? row)
    {
        InitData();
        if (row is null)
        {
            Log.Error("Data is null");
            return;
        }

        (data, itemtype) = (row, row.DropType);
        AddItem();
    }

    public void InitSetting_Exp(int exp)
    {
        InitDataExp();
        _exp = exp;
        AddItem();
    }

    public void InitData()
    {
        InitDataExp();
        (itemtype, data) = (ItemType.None, null);
        HideLooks();
    }

    public void InitDataExp() => (delay, magnet, IsTakeItem, itemtype) = (0, false, false, ItemType.Exp);

    public void SetMagnet() => magnet |= itemtype == ItemType.Exp || data?.Magnetic != NeverMagnetic;

    public float GetValue() => data!.MinValue == data.MaxValue ? data.MinValue : data.GetValue();

    /// <summary>A whole value, short of the row's maximum unless that is also its minimum.</summary>
    public int GetValueInt() => Rng.Range((int)data!.MinValue, (int)data.MaxValue);

    public void takeItem()
    {
        if (IsTakeItem)
        {
            return;
        }

        IsTakeItem = true;
        setPlayer();
        SoundManager.instance.PlaySound("get_exp", false, TakeSoundGap);
        InGameManager.Instance.DelDropItem(this);
        if (!EffectManager.HasInstance || !EffectManager.Instance.TryDeSpawn(Transform))
        {
            SceneObject.Active = false;
        }
    }

    public void setPlayer()
    {
        var player = PlayerManager.Instance;
        player.playerController.Require<GetItem>().Glint();
        if (data is null)
        {
            player.AddExp(_exp);
        }
        else if (itemtype == ItemType.Cube)
        {
            player.GetDropItem(data, GetValue());
            player.cubePowerup?.ApplyCube(PlayerManager.PowerupSeconds);

            // The giant keeps the player safe also when shoes that outrank the cube's buff have it ignored.
            PlayerManager.ActEvent(data, PlayerManager.PowerupSeconds);
        }
        else if (IsNullValue)
        {
            player.GetDropItem(data);
        }
        else if (itemtype is ItemType.Gold or ItemType.HealthUp)
        {
            player.GetDropItem(data, GetValueInt());
        }
        else
        {
            player.GetDropItem(data, GetValue());
        }
    }

    protected override void OnCreate() =>
        off = new(Rng.Range(flingRange.Min.X, flingRange.Max.X), Rng.Range(flingRange.Min.Y, flingRange.Max.Y));

    protected override void OnSpawned() => InitData();

    protected override void OnFrame()
    {
        // A drop taken while a panel is open would open another on top of it.
        if (!IsInit || Time.Scale == 0)
        {
            return;
        }

        if (delay <= when)
        {
            Transform.Position += off * (speed * Time.Delta);
            delay += Time.Delta;
            ShowHop(delay);
        }

        var player = PlayerManager.Instance;
        var playerAt = player.PlayerPo;
        var isWithinReach = IsUnderfoot(player);
        if (magnet)
        {
            InGameManager.Instance.DelDropItem(this);
            Transform.Position = Maths.MoveTowards(Transform.Position, playerAt + HomingOffset, moveToPlayerSpeed * Time.Delta);
            isWithinReach |= Vector2.DistanceSquared(Transform.Position, playerAt) < ArrivalDistanceSquared;
            ShowFlight(playerAt);
        }

        if (isWithinReach && player.GetHP() > 0 && !InGameManager.IsGameOver)
        {
            takeItem();
        }
    }

    /// <summary>
    /// Whether the player's reach, the collider's radius in the world about the body, touches the drop as it is drawn:
    /// an icon's middle, or any part of a visitor's figure, which stands two units wide above the drop's place.
    /// </summary>
    private bool IsUnderfoot(PlayerManager player)
    {
        var collider = player.playerController.circol;
        var (body, reach) = (collider.Transform.DrawPosition, collider.Radius * MathF.Abs(collider.Transform.Scale.X));
        if (Vector2.DistanceSquared(Transform.Position, body) > (reach + FarthestDrawn) * (reach + FarthestDrawn))
        {
            return false;
        }

        var drawn = IsAnimated ? DrawnRect() : Rect.Around(DrawnRect().Center, Vector2.Zero);
        return Vector2.DistanceSquared(Vector2.Clamp(body, drawn.Min, drawn.Max), body) < reach * reach;
    }

    private void AddItem()
    {
        InGameManager.Instance.AddDropItem(this);
        RefreshUI();
    }
}
