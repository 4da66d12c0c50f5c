namespace Velkaro;

/// <summary>The sort orders of the canvases, back to front.</summary>
public static class CanvasOrder
{
    public const int Scene = 0;
    public const int BattlePanels = 50;
    public const int Popups = 100;
    public const int Busy = 200;

    /// <summary>The screens of the platform's services, which open while the game shows itself busy.</summary>
    public const int Platform = 300;
}
