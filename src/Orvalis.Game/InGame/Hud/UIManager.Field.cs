namespace Velkaro;

// Where the HUD lies over the battle, which the floating texts and the pins keep clear of.
public sealed partial class UIManager
{
    private Rect[] _covered = [];
    private int _coveredCount, _coveredFrame = -1;

    /// <summary>The parts of the HUD that lie over the battle: the readouts at the top, the skills, the countdowns and the notices.</summary>
    public Box[] fieldCovers { private get; set; } = [];

    /// <summary>What of the world the shown parts of the HUD cover this frame, in world units.</summary>
    public ReadOnlySpan<Rect> CoveredField()
    {
        if (_coveredFrame != Time.Frame && Camera.Main is { } camera)
        {
            (_coveredFrame, _coveredCount) = (Time.Frame, 0);
            Array.Resize(ref _covered, fieldCovers.Length);
            foreach (var cover in fieldCovers)
            {
                if (cover.SceneObject.IsActiveInScene && cover.Opacity > 0 && cover.ScreenRect is { IsEmpty: false } pixels)
                {
                    _covered[_coveredCount++] = Rect.Between(camera.ScreenToWorld(pixels.Min), camera.ScreenToWorld(pixels.Max));
                }
            }
        }

        return _covered.AsSpan(0, _coveredCount);
    }

    /// <summary>Whether any shown part of the HUD covers some of a rectangle of the world.</summary>
    public bool Covers(Rect world)
    {
        foreach (var covered in CoveredField())
        {
            if (covered.Overlaps(world))
            {
                return true;
            }
        }

        return false;
    }
}
