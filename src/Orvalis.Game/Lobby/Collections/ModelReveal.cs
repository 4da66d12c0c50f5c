namespace Velkaro;

/// <summary>Presents a model that has just been opened. It lies over its screen, and is not on the popup stack.</summary>
public abstract class ModelReveal : Behaviour
{
    public Label nameText { get; set; } = null!;
    public Label descText { get; set; } = null!;

    public void InitSetting(ItemData model)
    {
        nameText.Term = model.getNameTerm;
        Draw(model, ItemModelAwakenTable.GetData(model, 0)!);
    }

    public void OnClickOkBtn()
    {
        SoundController.Instance.UI_MainBTN();
        SceneObject.Destroy();
    }

    protected abstract void Draw(ItemData model, ItemModelAwakenData firstGrade);
}
