namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class CharacterMove
{
    /// <summary>Mirrors the bar back, so that it fills the same way whichever way the figure faces.</summary>
    public void ApplyFillBarFixedDirection() =>
        fillObj?.LocalScale = fillObj.LocalScale with { X = MathF.CopySign(fillObj.LocalScale.X, facingTr.LocalScale.X) };

    /// <summary>Walks half as fast again for some seconds.</summary>
    public void SwitchSpdUp(float value) => spdUpTime = value;
}
