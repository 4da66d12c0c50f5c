namespace Velkaro.Engine;

/// <summary>A scene that is being loaded while the current one goes on.</summary>
public sealed class SceneLoad : Wait
{
    /// <summary>The <see cref="Progress"/> of a scene that is built and waits for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(Template scene) => Scene = scene;

    /// <summary>Raised when the scene has replaced the old one.</summary>
    public event Action<SceneLoad>? Completed;

    /// <summary>Whether the scene may replace the current one as soon as it is built.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Whether the scene has replaced the old one.</summary>
    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : Built is null ? 0 : ReadyProgress;

    internal Template Scene { get; }

    internal SceneObject? Built { get; set; }

    internal override bool IsOver(in WaitStart start) => IsDone;

    internal void Complete()
    {
        IsDone = true;
        Completed?.Invoke(this);
    }
}
