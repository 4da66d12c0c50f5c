namespace Velkaro.Engine;

/// <summary>Raises an event so that a listener that throws does not keep it from the others.</summary>
internal static class Listeners
{
    public static void Notify<T>(T? listeners, Action<T> call)
        where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                call(listener);
            }
            catch (Exception error)
            {
                Log.Error(listener.Method.Name, error);
            }
        }
    }
}
