namespace Velkaro;

/// <summary>The player's state for one run: the character, its total stats, and its experience.</summary>
public sealed partial class PlayerManager : UI_Singleton<PlayerManager>
{
    /// <summary>The character that is played when none is equipped.</summary>
    public const int basicCharacterItemDataID = 10100100;

    private const int FirstRunModelId = 1010010, FirstRunUpgrade = -1;
    private const float ReviveSafeSeconds = 2;
    private const float StartGemMinRange = 4, StartGemMaxRange = 4.5f;

    private static readonly int[] OperatorOrder = [TraitValue.sum, TraitValue.multiple, TraitValue.overwrite];

    private readonly List<TraitValue> activeTraitValues = [];
    private List<LevelData> levelList = [];
    private StatValue totalStatvalue;

    public PlayerController playerController { get; init; } = null!;

    public PlayerHealthController playerHealthController { get; init; } = null!;

    public Character equipChararcter { get; private set; } = null!;

    /// <summary>The row that the base stats come from; the first run has one of its own.</summary>
    public CharacterData equipCharacterData => CheckTutor();

    public Transform PlayerTr => playerController.Transform;

    /// <summary>The figure, whose world scale is the player's size; negative in x while it faces left.</summary>
    public Transform? PlayerRig => playerController?.rigTr;

    public Vector2 PlayerPo { get; private set; }

    /// <summary>Where the stick last pointed, of length 1; it outlives the skills, which are made anew at each learning.</summary>
    public Vector2 LastStickDirection { get; private set; }

    public StatValue TotalStatValue => totalStatvalue;

    /// <summary>The free rerolls left for level-up offers.</summary>
    public int rerollCount { get; set; }

    /// <summary>Whether the player has died with no revive left, which ends the run.</summary>
    public bool deadCheck { get; set; }

    public long exp { get; private set; }

    public int Exp => (int)exp;

    public int LevelIndex { get; private set; }

    public int Level => LevelIndex + 1;

    /// <summary>The experience needed to leave this level. Past the table's end, the last row holds.</summary>
    public float fullExp => levelList[Math.Min(LevelIndex, levelList.Count - 1)].Exp;

    public bool IsMaxExp => fullExp <= exp;

    public float sliderValue => exp / fullExp;

    /// <summary>The equipped character, or else the one that everybody may play.</summary>
    public static Character ChooseCharacter() =>
        VKDBManager.Character.equipCharacter ?? new(new Item { itemId = basicCharacterItemDataID, quantity = 1, upgrade = 1 });

    public static Vector2 RandomDropStartExp() => Rng.InsideUnitCircle * Rng.Range(StartGemMinRange, StartGemMaxRange);

    public CharacterData CheckTutor() => VKDBManager.Player.IsEmptyNick
        ? ItemModelAwakenTable.GetCharacterDataItemModelIdUpgrade(FirstRunModelId, FirstRunUpgrade)!.characterData!
        : equipChararcter.Data;

    public StatValue getTotalStatValue() => totalStatvalue;

    public float GetHP() => playerHealthController.GetHealth();

    public float GetPlayerScaleMul() => PlayerRig?.Scale.X ?? 1;

    public Vector2 GetJoystickeVec() => playerController?.GetJoyStick() ?? Vector2.Zero;

    public void AddExp(int addexp)
    {
        if (addexp != 0)
        {
            exp += (long)(addexp * totalStatvalue.ExpPercent / Util.FullRate + addexp);
            UIManager.Instance.RefreshExpUI();
        }
    }

    /// <summary>Completes a level-up. A surplus that covers another level waits for the next gem.</summary>
    public void LevelUp()
    {
        exp -= (long)fullExp;
        LevelIndex++;
        UIManager.Instance.RefreshExpUI();
        UIManager.Instance.DeActiveLvUp();
    }

    public void RevivePlayer()
    {
        EnemyManager.Instance.MonsterAllDie();
        playerController.ReviveSet(ReviveSafeSeconds);
        playerHealthController.ReviveSuperMod(ReviveSafeSeconds);
        playerHealthController.Revive();
    }

    protected override void OnCreate()
    {
        Registered = this;
        if (playerController is null)
        {
            Log.Error("playerController is null");
        }
    }

    protected override void OnEnable()
    {
        InGameManager.OnInit += StartRun;
        TraitDataManager.OnChangeList += ChangeLearn;
    }

    protected override void OnDisable()
    {
        InGameManager.OnInit -= StartRun;
        TraitDataManager.OnChangeList -= ChangeLearn;
    }

    protected override void OnFrame()
    {
        PlayerPo = PlayerTr.Position;
        if (GetJoystickeVec().Normalized is var stick && stick != Vector2.Zero)
        {
            LastStickDirection = stick;
        }

        UpdateDropBuffs();
    }

    private static void AddRelicTraits()
    {
        foreach (var slot in EquipSlotManager.Instance.GetRelics())
        {
            if (VKDBManager.Relic.GetRelicWithModelId(slot.itemModelId) is { } relic)
            {
                TraitDataManager.Instance.AddRelicData(relic);
            }
        }
    }

    private static void AddLaboratoryTrait()
    {
        if (VKDBManager.stepvalue is { step: > 0 and var step } && StepTable.GetStepDatas().ElementAtOrDefault(step) is { } row)
        {
            TraitDataManager.Instance.LearnLaboratoryTrait(row);
        }
    }

    private void StartRun()
    {
        equipChararcter = ChooseCharacter();
        if (VKDBManager.Character.equipCharacter is not null)
        {
            AddRelicTraits();
            AddLaboratoryTrait();
        }

        ChangeLearn();
        SkillDataManager.Instance.LearnSkill(equipChararcter.skillTraitPoolListData);
        playerHealthController.Init();
        levelList = LevelTable.GetList();
        rerollCount = totalStatvalue.ReRoll;
        Require<DropItemController>().StartExpDrop(totalStatvalue.StartExp);
        ClearAllDropBuffs();
    }

    private void ChangeLearn()
    {
        activeTraitValues.Clear();
        activeTraitValues.AddRange(TraitDataManager.Instance.GetLernAllData()
            .SelectMany(trait => trait.TraitList).Where(value => value.IsStatBuff()));
        RefreshTraitDamage();
    }

    private void RefreshTraitDamage() => totalStatvalue = OperatorOrder
        .SelectMany(operation => activeTraitValues.Where(value => value.OperatorType == operation))
        .Aggregate(equipCharacterData.Value, (stats, value) => value.CalculateValue(stats));
}
