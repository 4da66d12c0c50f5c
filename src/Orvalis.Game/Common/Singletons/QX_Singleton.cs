namespace Velkaro;

/// <summary>Base of the data managers: a plain object made on first use and kept until the process ends.</summary>
public abstract class QX_Singleton<T> : Nullable where T : QX_Singleton<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance ??= new T();
}
