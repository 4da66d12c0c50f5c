/*
 * Keeps the cells in step with MessageManager's letters. While active it listens to OnChange, and
 * each Refresh drops cells whose letter is gone, adds cells for new letters and leaves the others
 * untouched. It sends claims but never fetches the mailbox itself.
 */
namespace Velkaro;

/// <summary>The mailbox's screen: a cell for each letter, and the button that claims them all.</summary>
public sealed class MsgPopup(Func<MsgCell> cellTemplate, Box cellParent) : BaseUISubScribe
{
    private readonly List<MsgCell> messageCells = [];

    /// <summary>Keeps an empty mailbox company.</summary>
    public SceneObject frogImage { get; set; } = null!;

    public Button receiveAllBtn { get; set; } = null!;

    public void Click_ReceiveAll()
    {
        SoundController.Instance.UI_MainBTN();
        MessageManager.Instance.ReceiveAllMessage(_ => { });
    }

    protected override void SubScribe(bool active)
    {
        MessageManager.Instance.OnChange -= Refresh;
        if (active)
        {
            MessageManager.Instance.OnChange += Refresh;
            // Catches up with changes made while the screen was not listening.
            Refresh();
        }
    }

    private void Refresh()
    {
        var messages = MessageManager.Instance.Messages;
        // FindAll returns a list of its own, so cells can be removed from messageCells inside the
        // loop.
        foreach (var gone in messageCells.FindAll(cell => !messages.Contains(cell.mMessage)))
        {
            messageCells.Remove(gone);
            gone.Hidden().SceneObject.Destroy();
        }

        foreach (var message in messages.Where(message => !messageCells.Exists(cell => cell.mMessage == message)))
        {
            var cell = cellTemplate();
            cell.Show(message);
            cellParent.Holding(cell);
            // Recorded at once, so that the check above finds the letter already shown.
            messageCells.Add(cell);
        }

        frogImage.Active = messages.Count == 0;
        receiveAllBtn.Interactable = messages.Count > 0;
    }
}
