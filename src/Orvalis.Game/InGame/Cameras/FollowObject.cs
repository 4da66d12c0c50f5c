namespace Velkaro;

/// <summary>Lets a skill's companion trail the player and face its aim. The companion is drawn facing left.</summary>
public sealed class FollowObject : Behaviour
{
    /// <summary>The share of the way to the player that it covers in a frame.</summary>
    public float smoothSpeed { private get; init; }

    /// <summary>The point that its skill aims at.</summary>
    public Transform? targetObj { private get; init; }

    protected override void OnLateFrame()
    {
        Transform.Position = Vector2.Lerp(Transform.Position, PlayerManager.Instance.PlayerTr.DrawPosition, Maths.Clamp01(smoothSpeed));
        if (targetObj.IsAlive && (targetObj.Position - Transform.Position).Normalized.X is not 0 and var side)
        {
            Transform.LocalScale = Transform.LocalScale with { X = MathF.CopySign(Transform.LocalScale.X, -side) };
        }
    }
}
