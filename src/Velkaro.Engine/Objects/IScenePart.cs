namespace Velkaro.Engine;

/// <summary>A scene object or one of its components: whatever leads to an object.</summary>
public interface IScenePart
{
    /// <summary>The object itself, or the one that carries the component.</summary>
    SceneObject SceneObject { get; }
}
