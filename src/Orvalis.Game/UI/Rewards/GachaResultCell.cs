namespace Velkaro;

/// <summary>Shows one reward line: its icon, amount and grade. Every part is optional.</summary>
public sealed class GachaResultCell : Behaviour
{
    private const int RareGrade = 5;
    private const int TopGrade = 7;

    public GradeChangeUI? GradeChangeUI { get; set; }

    public Image? Icon { get; set; }

    public Label? valueText { get; set; }

    public Label? nameText { get; set; }

    /// <summary>Plays once when an item is bound.</summary>
    public RigGraphic? showEffect { get; set; }

    /// <summary>Loops after <see cref="showEffect"/>.</summary>
    public RigGraphic? resultEffect { get; set; }

    /// <summary>Marks a reward that was chosen or received.</summary>
    public SceneObject? activeObj { get; set; }

    /// <summary>Marks a reward that cannot be had.</summary>
    public SceneObject? disableObj { get; set; }

    public Button? button { get; set; }

    public ConsumeData? consume { get; private set; }

    private IGachaData? gachaData => consume;

    /// <summary>Replaces the cells of a grid with one for each line.</summary>
    public static void Rebuild(List<GachaResultCell> cells, IEnumerable<ConsumeData> lines, Template template, Box grid)
    {
        cells.ForEach(cell => cell.SceneObject.Destroy());
        cells.Clear();
        foreach (var line in lines)
        {
            var cell = template.Instantiate(grid.Transform).Require<GachaResultCell>();
            cell.InitSetting(line);
            cells.Add(cell);
        }
    }

    /// <summary>Binds a line; without one the cell hides.</summary>
    public void InitSetting(ConsumeData? consumeData)
    {
        consume = consumeData;
        SceneObject.Active = consumeData;
        if (gachaData is not { } reward)
        {
            return;
        }

        SoundController.Instance.UI_MainBTN();
        GradeChangeUI?.SetColor(reward);
        Util.SetUISpriteFileName(Icon, reward.Icon);
        valueText?.Text = Util.NumberSymbol(reward.value);
        nameText?.Term = consume!.ItemData?.getNameTerm ?? $"Wealth_{consume.WealthData.wealthType}";
        PlayGradeEffects(reward.Grade);
    }

    public void ToggleActiveObject(bool isActive)
    {
        if (activeObj is not null)
        {
            button?.Enabled = !isActive;
            activeObj.Active = isActive;
        }
    }

    public void ToggleDisableObject(bool isDisabled) => disableObj?.Active = isDisabled;

    private void PlayGradeEffects(int grade)
    {
        if (showEffect is null || resultEffect is null)
        {
            return;
        }

        resultEffect.SceneObject.Active = false;
        showEffect.SceneObject.Active = grade > 0;
        if (grade > 0)
        {
            showEffect.Rig.Completed -= PlayResultEffect;
            showEffect.Rig.Completed += PlayResultEffect;
            showEffect.Rig.Play(grade < RareGrade ? "basic" : "rare");
        }
    }

    private void PlayResultEffect(string finished)
    {
        resultEffect!.SceneObject.Active = true;
        resultEffect.Rig.Play(gachaData?.Grade switch { >= TopGrade => "grade_7", >= RareGrade => "grade_6", _ => "grade_5" }, loop: true);
    }
}
