namespace Velkaro.Engine;

/// <summary>A recipe for a scene object: a resource path and the function that builds a loose copy.</summary>
public sealed class Template(string path, Func<SceneObject> build)
{
    /// <summary>The resource path.</summary>
    public string Path => path;

    /// <summary>The last part of the path, which every copy is named after.</summary>
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Builds a loose copy, whose handlers have not run.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = Name;
        return copy;
    }

    /// <summary>Builds a copy and puts it into the scene, under a parent or at the top.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Build().Place(parent);

    /// <summary>Builds a copy that stands at a world position and rotation by the time its handlers run.</summary>
    public SceneObject Instantiate(Vector2 position, float rotation = 0, Transform? parent = null)
    {
        var copy = Build();
        var wasActive = copy.Active;
        copy.Active = false;
        copy.Place(parent);
        (copy.Transform.Position, copy.Transform.Rotation) = (position, rotation);
        copy.Active = wasActive;
        return copy;
    }
}
