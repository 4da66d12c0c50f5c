namespace Velkaro;

/// <summary>What a check popup says, and the actions that replace those of its caller.</summary>
public sealed partial class CommonCheckPopupData : PopupData
{
    private readonly Term? title;
    private readonly Term? desc;
    private readonly string? _title;
    private readonly string? _desc;
    private Action? okAct;
    private Action? cancelAct;

    /// <summary>Shows two texts as they are.</summary>
    public CommonCheckPopupData(string? title, string? text) => (_title, _desc) = (title, text);

    /// <summary>Reports an error by its term. For a term that means the sign-in has lapsed, OK logs the player out.</summary>
    public CommonCheckPopupData(string descTerm)
    {
        SetCommonErrorActCode(descTerm);
        _desc = Localization.Get(descTerm);
    }

    /// <summary>Shows two terms, translated when the popup opens.</summary>
    public CommonCheckPopupData(Term? desc, Term? title, Action? okAct = null, Action? cancelAct = null) =>
        (this.desc, this.title, this.okAct, this.cancelAct) = (desc, title, okAct, cancelAct);

    /// <summary>Whether yes cannot be undone, so that the popup warns before it is pressed.</summary>
    public bool IsDestructive { get; init; }

    public Action? OkAct => okAct;

    public Action? CancelAct => cancelAct;

    public string TitleStr => string.IsNullOrEmpty(_title) ? title?.Text ?? "" : _title;

    public string Desc => string.IsNullOrEmpty(_desc) ? desc?.Text ?? "" : _desc;

    public void SetCommonErrorActCode(string term)
    {
        if (term is "INVALID_TOKEN" or "ERROR_CODE_403")
        {
            Log.Info("Add Log Out Action");
            okAct = WJWWW.ClearDataAndLoadTitleScene;
        }
    }
}
