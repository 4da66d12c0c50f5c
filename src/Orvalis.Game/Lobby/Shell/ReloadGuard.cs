namespace Velkaro.QX;

/// <summary>Spares the server a list that it sent a moment ago. It goes by the device's clock.</summary>
internal sealed class ReloadGuard(double seconds)
{
    private DateTime? _loadedAt;

    public bool IsFresh => (Device.LocalNow - _loadedAt)?.TotalSeconds <= seconds;

    public void MarkLoaded() => _loadedAt = Device.LocalNow;

    public void Forget() => _loadedAt = null;
}
