namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class CanvasScalerSetter
{
    public float GetFactorMin => isLandScape ? 1 / max_factor : min_factor;

    public float GetFactorMax => isLandScape ? 1 / min_factor : max_factor;
}
