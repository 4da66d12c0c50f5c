namespace Velkaro;

/// <summary>Scales a canvas for the screen's shape, and keeps its controls in an area that is neither too wide nor too tall.</summary>
public sealed partial class CanvasScalerSetter(Canvas scaler, Box safeArea) : Behaviour
{
    private const float NarrowestLandscape = 1.6f;
    private const float WidestLandscape = 2.11f;
    private const float MatchWhenTooWide = 0.8f;
    private const float MatchWhenWide = 0.5f;

    private Vector2 _fittedScreen;

    /// <summary>The least width over height of the safe area in portrait.</summary>
    public float min_factor { get; init; } = 0.474f;

    public float max_factor { get; init; } = 0.625f;

    public bool isLandScape { get; init; }

    /// <summary>The size of the safe area.</summary>
    public Vector2 sizeDelta { get; private set; }

    protected override void OnCreate() => Fit();

    protected override void OnLateFrame()
    {
        if (_fittedScreen != Screen.Size)
        {
            Fit();
        }
    }

    private void Fit()
    {
        _fittedScreen = Screen.Size;
        var (least, most) = isLandScape ? (NarrowestLandscape, WidestLandscape) : (min_factor, max_factor);
        float ratio = Screen.Aspect;
        scaler.Match = ratio > most ? MatchWhenTooWide
            : ratio < least || ratio < scaler.ReferenceSize.X / scaler.ReferenceSize.Y ? 0
            : MatchWhenWide;

        Vector2 size = scaler.Size;
        sizeDelta = Vector2.Min(size, new(size.Y * most, size.X / least));
        Vector2 excess = Vector2.Truncate(size - sizeDelta);
        safeArea.Margin(excess.X / 2, excess.Y / 2);
    }
}
