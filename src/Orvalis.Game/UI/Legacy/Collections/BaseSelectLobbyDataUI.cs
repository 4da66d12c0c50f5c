namespace Velkaro;

/// <summary>Base of the panel that shows the selected collectable.</summary>
public abstract class BaseSelectLobbyDataUI<T> : BaseUISubScribe where T : BaseLobbyUIDataSto
{
    public T? selectSTO { get; private set; }

    public IMainEntity? selectData => selectSTO?.EntityData;

    public void HandlerSelectModel(T selectsto)
    {
        selectSTO = selectsto;
        RefreshUI();
    }

    protected abstract void RefreshUI();
}
