using System.Reflection;

namespace Orvalis.DevTools;

/// <summary>Finds the commands, benchmarks and tours by their attribute, so that adding one edits no list.</summary>
internal static class Marked
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<(T Mark, MethodInfo Method)> Methods<T>()
        where T : Attribute =>
        from type in typeof(Marked).Assembly.GetTypes()
        from method in type.GetMethods(AnyStatic)
        from mark in method.GetCustomAttributes<T>()
        orderby type.Name, method.Name
        select (mark, method);
}
