namespace Velkaro;

/// <summary>The HUD's experience bar. It opens the level-up offers when it is full.</summary>
public sealed partial class ExpBarText : Behaviour
{
    private const int TenthsOfPercent = 1000;

    // Gems arrive by the hundred, so each text is made once.
    private static readonly string?[] s_percentTexts = new string?[TenthsOfPercent + 1];
    private static readonly Dictionary<int, string> s_levelTexts = [];
    private static string? s_textsLanguage;

    private Slider slider = null!;

    public required Label playerLevel { private get; init; }

    public required Label playerExp { private get; init; }

    /// <summary>The glow on the fill.</summary>
    public required SceneObject exp_gauge { private get; init; }

    public int Level => PlayerManager.Instance.Level;

    public long Exp => PlayerManager.Instance.exp;

    public void SetExpText(string exp) => playerExp.Text = exp;

    /// <summary>Redraws the bar and the player's current level, and opens the level-up offers when the bar is full.</summary>
    public void RefreshUI()
    {
        var player = PlayerManager.Instance;
        slider.Value = player.IsMaxExp ? 1 : player.sliderValue;
        var tenths = (int)MathF.Round(slider.Value * TenthsOfPercent);
        SetExpText(PercentText(tenths));
        ShowLevel(player.Level);
        if (player.IsMaxExp)
        {
            UIManager.Instance.Popup_LevelUp();
        }
    }

    protected override void OnCreate()
    {
        slider = Require<Slider>();
        SetExpText(PercentText(0));
    }

    protected override void OnStart() => ShowLevel(Level);

    protected override void OnFrame() => exp_gauge.Active = slider.Value > 0;

    private static string PercentText(int tenths)
    {
        ForgetTextsOfAnotherLanguage();
        return s_percentTexts[tenths] ??= (tenths / 10f).ToString("F1", Localization.Culture) + "%";
    }

    private static void ForgetTextsOfAnotherLanguage()
    {
        if (s_textsLanguage != Localization.Language)
        {
            s_textsLanguage = Localization.Language;
            s_levelTexts.Clear();
            Array.Clear(s_percentTexts);
        }
    }

    private void ShowLevel(int level)
    {
        ForgetTextsOfAnotherLanguage();
        if (!s_levelTexts.TryGetValue(level, out var text))
        {
            s_levelTexts[level] = text = ZTUtill.LevelText(level);
        }

        playerLevel.Text = text;
    }
}
