namespace Velkaro.Engine;

/// <summary>Registers a static <c>SceneObject Build()</c> as the template at a resource path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    /// <summary>The resource path.</summary>
    public string Path => path;
}

/// <summary>Registers every template that a static <c>IEnumerable&lt;Template&gt; All()</c> lists.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateSetAttribute : Attribute;

/// <summary>Registers a static <c>SceneObject Build()</c> as a scene: the one object that holds all of it.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string name) : Attribute
{
    /// <summary>The scene's name.</summary>
    public string Name => name;
}
