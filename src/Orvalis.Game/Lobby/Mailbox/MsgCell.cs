/*
 * Shows a letter's reward, text and expiry, and claims it when pressed. The cell does not remove
 * itself: a successful claim changes the manager's list, and MsgPopup then destroys the cell.
 */
namespace Velkaro;

/// <summary>One letter of the mailbox.</summary>
public sealed class MsgCell(Image icon, Label amountText, Label msgText, Label expireDateText, SceneObject expiry) : BaseUISubScribe
{
    public Message? mMessage { get; private set; }

    public void Show(Message message)
    {
        (mMessage, SceneObject.Name) = (message, $"Letter{message.id}");
        Util.SetUISpriteFileName(icon, message.ConsumeData.Icon);
        amountText.Text = Util.NumberSymbol(message.ConsumeData.consumeValue);
        expireDateText.Text = message.expireDate.DateTimeText();
        // A letter kept for ever still gets its date text, but the row is hidden.
        expiry.Active = message.Expires;
        ShowText();
    }

    public void Click_Receive()
    {
        SoundController.Instance.UI_MainBTN();
        MessageManager.Instance.ReceiveMessage(mMessage, _ => { });
    }

    protected override void SubScribe(bool active) => FollowLanguage(active, ShowText);

    /// <summary>
    /// Kept apart from Show because the text also changes with the language.
    /// </summary>
    private void ShowText() => msgText.Text = mMessage?.Text ?? "";
}
