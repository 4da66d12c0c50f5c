using System.Reflection;

namespace Velkaro.Engine;

/// <summary>Every template of the game, by resource path.</summary>
public static class Templates
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<string, Template> ByPath = [];

    /// <summary>All that are registered.</summary>
    public static IReadOnlyCollection<Template> All => ByPath.Values;

    /// <summary>The template at a path, or null.</summary>
    public static Template? Find(string path) => ByPath.GetValueOrDefault(path);

    /// <summary>The template at a path, which must exist.</summary>
    public static Template Get(string path) => Find(path) ?? throw new KeyNotFoundException($"There is no template '{path}'.");

    /// <summary>Registers a template; its path must be free.</summary>
    public static void Register(Template template) => ByPath.Add(template.Path, template);

    /// <summary>Registers the templates and scenes that the static classes of an assembly mark with attributes.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        var staticClasses = assembly.GetTypes().Where(type => type is { IsAbstract: true, IsSealed: true });
        foreach (var method in staticClasses.SelectMany(type => type.GetMethods(AnyStatic)))
        {
            foreach (var attribute in method.GetCustomAttributes(inherit: false))
            {
                switch (attribute)
                {
                    case TemplateAttribute template:
                        Register(new(template.Path, method.CreateDelegate<Func<SceneObject>>()));
                        break;
                    case SceneAttribute scene:
                        Scenes.Register(scene.Name, method.CreateDelegate<Func<SceneObject>>());
                        break;
                    case TemplateSetAttribute:
                        method.CreateDelegate<Func<IEnumerable<Template>>>()().ToList().ForEach(Register);
                        break;
                }
            }
        }
    }
}
