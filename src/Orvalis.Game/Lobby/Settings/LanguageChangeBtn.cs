/*
 * Sets the game to the button's language when clicked and, through FollowLanguage, redraws the lit
 * or unlit picture when the language changes.
 */
namespace Velkaro;

/// <summary>The button of one language, which is lit while that language is the current one.</summary>
public sealed class LanguageChangeBtn(SceneObject selectedImage, SceneObject unselectedImage) : BaseUISubScribe
{
    /// <summary>
    /// Indexed by LangStr, so both must keep the same order: Chi_S is 3 and gives "Chinese
    /// (Simplified)".
    /// </summary>
    private static readonly string[] langs = ["Korean", "English", "Japanese", "Chinese (Simplified)", "Chinese (Taiwan)", "Spanish"];

    public enum LangStr { Kor, Eng, Jap, Chi_S, Chi_T, Spa }

    public LangStr langType { get; init; } = LangStr.Eng;

    public string Language => langs[(int)langType];

    public bool IsSelect => Language == Localization.Language;

    public void RefreshUI() => (selectedImage.Active, unselectedImage.Active) = (IsSelect, !IsSelect);

    public void OnClick()
    {
        SoundController.Instance.UI_MainBTN();
        ApplyLanguage();
    }

    public void ApplyLanguage()
    {
        // A language that Localization lacks leaves the current one in place.
        if (Localization.HasLanguage(Language))
        {
            Localization.Language = Language;
        }
    }

    protected override void SubScribe(bool active) => FollowLanguage(active, RefreshUI);
}
