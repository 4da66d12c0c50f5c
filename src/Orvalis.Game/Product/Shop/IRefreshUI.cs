namespace Velkaro;

/// <summary>A popup that its product cells ask to redraw when what they sell is gone.</summary>
public interface IRefreshUI
{
    void RefreshUI();
}
