namespace Velkaro;

/// <summary>Keeps the first object that carries it across scene loads, and destroys any later one.</summary>
public sealed class DontDestroyObject : Behaviour
{
    private static DontDestroyObject? instance;

    protected override void OnCreate()
    {
        if (instance.IsAlive)
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        Scenes.Keep(SceneObject);
    }
}
