namespace Velkaro;

/// <summary>Eases the view wider for a few seconds, and back again.</summary>
public sealed class EventCameraZoom : Behaviour
{
    private Camera? cam;
    private float OriginCamSize;
    private float _zoomedFor;

    /// <summary>Set it to zoom out; setting it again meanwhile does not lengthen the zoom.</summary>
    public bool ZoomActive { get; set; }

    /// <summary>The share of the remaining difference that a frame closes on the way out.</summary>
    public float ZoomOutSpeed { private get; init; }

    /// <summary>The same on the way back.</summary>
    public float ZoomInSpeed { private get; init; }

    public float ZoomOutTime { private get; init; } = 3;

    public float ZoomOutSize { private get; init; } = 13;

    protected override void OnStart() => (cam, OriginCamSize) = (Camera.Main, Camera.Main?.Size ?? 0);

    protected override void OnLateFrame()
    {
        var (size, share) = ZoomActive ? (ZoomOutSize, ZoomOutSpeed) : (OriginCamSize, ZoomInSpeed);
        cam?.Size += (size - cam.Size) * Maths.Clamp01(share);
        if (ZoomActive && (_zoomedFor += Time.Delta) > ZoomOutTime)
        {
            (ZoomActive, _zoomedFor) = (false, 0);
        }
    }
}
