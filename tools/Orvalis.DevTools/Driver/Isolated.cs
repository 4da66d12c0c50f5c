using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Orvalis.DevTools;

/// <summary>Runs code against its own copy of the engine and the game, whose statics nothing has touched.</summary>
public static class Isolated
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Runs an action with fresh statics. It may capture values of framework types, enums and other such delegates.</summary>
    public static void Run(Action action) => Invoke(action);

    /// <summary>Runs a function with fresh statics. Its result must be of a framework type.</summary>
    public static T Run<T>(Func<T> function) => (T)Invoke(function)!;

    private static object? Invoke(Delegate code)
    {
        try
        {
            return ((Delegate)new FreshContext().Import(code)!).DynamicInvoke();
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is { } cause)
        {
            ExceptionDispatchInfo.Throw(cause);
            throw;
        }
    }

    // Not collectible: that would slow every static access and forbid the optimised code that autoplay needs.
    private sealed class FreshContext : AssemblyLoadContext
    {
        private readonly Dictionary<object, object> _imported = new(ReferenceEqualityComparer.Instance);

        /// <summary>A copy of a value in terms of this context's types.</summary>
        public object? Import(object? value)
        {
            if (value is null)
            {
                return null;
            }

            var type = Twin(value.GetType());
            return value switch
            {
                _ when _imported.TryGetValue(value, out var known) => known,
                Delegate code => ImportDelegate(code, type),

                // A closure also holds what its neighbours captured, and a running game cannot be copied.
                GameDriver or SceneObject or Component or Transform => null,
                _ when type == value.GetType() => value,
                Enum => Enum.ToObject(type, value),
                Array array => ImportArray(array, type),
                _ => ImportFields(value, type),
            };
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsStateful(name) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location) : null;

        // The backend keeps no static state, so one warm copy serves every scenario.
        private static bool IsStateful(AssemblyName assembly) =>
            assembly.Name is "Velkaro.Engine" || assembly.Name is not "Orvalis.Backend" && assembly.Name!.StartsWith("Orvalis.");

        private Type Twin(Type type) => type switch
        {
            { IsArray: true } => Twin(type.GetElementType()!).MakeArrayType(),
            { IsConstructedGenericType: true } =>
                Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]),
            _ when IsStateful(type.Assembly.GetName()) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!)!,
            _ => type,
        };

        private Delegate ImportDelegate(Delegate code, Type type)
        {
            var method = Twin(code.Method.DeclaringType!).GetMethods(AnyInstance | BindingFlags.Static | BindingFlags.DeclaredOnly)
                .Single(candidate => candidate.MetadataToken == code.Method.MetadataToken);
            return method.CreateDelegate(type, Import(code.Target));
        }

        private Array ImportArray(Array array, Type type)
        {
            var copy = Array.CreateInstanceFromArrayType(type, array.Length);
            for (var i = 0; i < array.Length; i++)
            {
                copy.SetValue(Import(array.GetValue(i)), i);
            }

            return copy;
        }

        private object ImportFields(object value, Type type)
        {
            var copy = _imported[value] = RuntimeHelpers.GetUninitializedObject(type);
            for (var (from, to) = (value.GetType(), type); from is not null && to is not null; (from, to) = (from.BaseType, to.BaseType))
            {
                foreach (var field in from.GetFields(AnyInstance | BindingFlags.DeclaredOnly))
                {
                    to.GetField(field.Name, AnyInstance)!.SetValue(copy, Import(field.GetValue(value)));
                }
            }

            return copy;
        }
    }
}
