namespace Velkaro;

/// <summary>Makes the objects that carry one service and outlive every scene.</summary>
internal static class KeptObject
{
    public static T Create<T>(string name) where T : Component, new()
    {
        var service = new T();
        Scenes.Keep(new SceneObject(name, service).Place());
        return service;
    }
}
