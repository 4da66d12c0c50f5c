namespace Velkaro;

/// <summary>The loading of the store's products, for a routine to wait on.</summary>
public sealed class BillingManagerRequet(Action<bool, int, string>? callback)
{
    public bool Completed { get; private set; }

    public bool IsSuccess { get; private set; }

    public int Code { get; private set; }

    /// <summary>Always empty: the store's own words go to the log.</summary>
    public string Error => "";

    public bool keepWaiting => !Completed;

    public Wait UntilDone => Wait.Until(() => !keepWaiting);

    public void SetComplete(bool completed) => Completed = completed;

    public void CompleteFunc(bool success, int code)
    {
        (IsSuccess, Code) = (success, code);
        callback?.Invoke(success, code, Error);
        SetComplete(true);
    }
}
