namespace Velkaro;

/// <summary>Base of every popup: its show and hide animations, the input block that covers them, and its OK and Cancel.</summary>
public partial class PopupUI : Behaviour
{
    protected Action? m_okAction;
    protected Action? m_cancelAction;
    protected Action? m_callBack;

    private PopupType mPopupType = PopupType.OutOfIndex;
    private bool _animfinish;
    private bool _isHiding;

    public PopupType popupType => mPopupType;

    /// <summary>The panel that the animations scale.</summary>
    public Box? Contents { get; set; }

    /// <summary>Covers the popup and swallows the pointer while it is shown.</summary>
    public Image? blockbtnImg { get; set; }

    public Tweener? tweenAnim { get; set; }

    public Tweener? hideAnim { get; set; }

    public bool isAndroidBackButtonClose { get; set; } = true;

    /// <summary>Whether the lobby holds the popup in advance, so that closing only switches it off.</summary>
    public bool IsAlreadyLoadPopup { get; set; }

    public Action? onDestoryCallback { get; set; }

    /// <summary>False while the popup animates in or out; its input is blocked for as long.</summary>
    public bool isanimfinish
    {
        get => _animfinish;
        set
        {
            _animfinish = value;
            activeBlock(!value);
        }
    }

    public void activeBlock(bool active) => blockbtnImg?.SceneObject.Active = active;

    /// <summary>Each kind fills its view from its record and then calls this, which starts the show animation.</summary>
    public virtual void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        SoundController.Instance.PopupSound(popupType);
        (mPopupType, m_okAction, m_cancelAction, _isHiding) = (popupType, okAction, cancelAction, false);
        Animate(tweenAnim, OnCompleteAnim);
    }

    /// <summary>Closes the popup and then runs the OK action.</summary>
    public virtual void OnClickOK() => CloseByButton(m_okAction);

    /// <summary>Closes the popup and then runs the Cancel action.</summary>
    public virtual void OnClickCancel() => CloseByButton(m_cancelAction);

    /// <summary>Closes the popup as cancelled because its own state asks for it; unlike a press, it does not wait for the show.</summary>
    public void Close() => Close(m_cancelAction);

    /// <summary>Runs the Cancel action at once, with the popup still on the stack, and then closes it.</summary>
    public void HideAction_Cancel() => RunAndHide(m_cancelAction);

    /// <summary>Returns true when the popup has dealt with the back key itself and must not be closed by it.</summary>
    public virtual bool BackBtnAction() => false;

    public virtual void HideUI() => _hideUI();

    public virtual void Refresh() { }

    public virtual void SetData(PopupData? popupData) { }

    public virtual void OnCompleteAnim()
    {
        isanimfinish = true;
        Log.Info("Complte Anim");
        OnSetLayOutHorizon();
        OnSetLayOutVertical();
    }

    public virtual void OnHideCompleteAnim()
    {
        isanimfinish = true;
        Log.Info("HideComplete Anim");
        s_popupStack.Remove(this);
        try
        {
            RunAnswer();
        }
        finally
        {
            Dismiss();
        }
    }

    protected virtual void _hideUI()
    {
        if (!_isHiding)
        {
            _isHiding = true;
            Animate(hideAnim, OnHideCompleteAnim);
        }
    }

    /// <summary>Runs when the show animation has finished, and for each change of width after it.</summary>
    protected virtual void OnSetLayOutHorizon() { }

    /// <summary>Runs when the show animation has finished, and for each change of height after it.</summary>
    protected virtual void OnSetLayOutVertical() { }

    protected override void OnCreate()
    {
        SceneObject.Box.Resized += LaidOut;
        Device.Quitting += LeaveStack;
    }

    protected override void OnDisable() => Contents?.Transform.LocalScale = Vector2.One;

    protected override void OnDestroy()
    {
        Device.Quitting -= LeaveStack;
        LeaveStack();
        AfterDestruction();
        if (!Device.IsQuitting)
        {
            onDestoryCallback?.Invoke();
        }
    }

    // A press waits for the show to end; the popup's own close does not.
    private void CloseByButton(Action? action)
    {
        if (_animfinish && !_isHiding)
        {
            SoundManager.instance.PlaySound(SoundManager.BTN_CLICK);
            Close(action);
        }
    }

    private void Close(Action? answer)
    {
        if (!_isHiding)
        {
            m_callBack = answer;
            HideUI();
        }
    }

    private void RunAnswer()
    {
        var answer = m_callBack;
        m_callBack = null;
        answer?.Invoke();
    }

    // A popup that is already closing has had its answer, and takes no second one.
    private void RunAndHide(Action? action)
    {
        if (!_isHiding)
        {
            action?.Invoke();
            _hideUI();
        }
    }

    private void Animate(Tweener? animation, Action completed)
    {
        isanimfinish = false;
        tweenAnim?.Stop();
        hideAnim?.Stop();
        if (animation is null)
        {
            completed();
            return;
        }

        animation.Tweens.ForEach(tween => tween.OnComplete = completed);
        animation.Restart();
    }

    private void Dismiss()
    {
        // The action may have opened this very popup again.
        if (s_popupStack.Contains(this))
        {
            return;
        }

        if (IsAlreadyLoadPopup)
        {
            SceneObject.Active = false;
        }
        else
        {
            SceneObject.Destroy();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
        }
    }

    private void LaidOut(Axis axis)
    {
        if (_animfinish)
        {
            (axis == Axis.Horizontal ? (Action)OnSetLayOutHorizon : OnSetLayOutVertical)();
        }
    }

    private void LeaveStack() => s_popupStack.Remove(this);
}
