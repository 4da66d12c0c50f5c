namespace Velkaro.Data;

/// <summary>A service whose lobby button wears a red dot while something waits there.</summary>
public interface IRedDotUI
{
    event Action? OnChange;

    bool IsNew { get; }
}
