namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class CommonCheckPopupData
{
    public void setOkAct(Action? okAct) => this.okAct = okAct;

    public void setCancel(Action? cancel) => cancelAct = cancel;
}
