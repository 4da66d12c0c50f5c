/*
 * Shows a trait's description by switching the object on and filling its label, and hides it by
 * switching the object off.
 */
namespace Velkaro;

/// <summary>One trait's description.</summary>
public sealed class TraitUIObj(Label traitValue) : VKBehaviour
{
    public bool IsShow => SceneObject.Active;

    public void ShowData(TraitData traitdata, TraitData? changeData = null)
    {
        SceneObject.Active = true;
        traitValue.Text = traitdata.GetDescript(changeData);
    }

    public void HideData() => SceneObject.Active = false;
}
