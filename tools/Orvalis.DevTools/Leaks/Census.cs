using System.Collections;
using System.Reflection;

namespace Orvalis.DevTools;

/// <summary>
/// A count of what the game holds on to: the objects in the scene, the handlers of every static event and of every
/// event on an object that a static field holds (singletons, mostly), the entries of static collections and of theirs,
/// and the managed memory of the whole process after a full collection.
/// </summary>
/// <param name="Parts">The objects by path and the subscribers by event, to tell what grew.</param>
public sealed record Census(
    int Objects, int Subscribers, int Entries, long Bytes, long ResidentBytes, IReadOnlyDictionary<string, int> Parts)
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The backend's threads allocate meanwhile, so the least of a few readings is the one that tells.</summary>
    public const int Readings = 5;

    public long Megabytes => Bytes >> 20;

    /// <summary>The C library's heap: what is allocated, and what was freed but is still held. Zero where it cannot tell.</summary>
    public (long InUse, long Free) NativeBytes { get; init; }

    /// <summary>How many objects of an earlier scene are still alive, though no longer in the scene.</summary>
    public int Stragglers { get; init; }

    /// <summary>Those of the objects that live on outside the scene. Take it after a collection, as <see cref="Take"/> makes.</summary>
    public static int CountStragglers(IEnumerable<WeakReference<SceneObject>> earlier)
    {
        var present = Scenes.AllObjects.ToHashSet();
        return earlier.Count(reference => reference.TryGetTarget(out var found) && !present.Contains(found));
    }

    /// <summary>Counts the game as it stands, in the load context that this code runs in.</summary>
    public static Census Take(int readings = Readings)
    {
        var bytes = long.MaxValue;
        for (var i = 0; i < readings; i++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            bytes = Math.Min(bytes, GC.GetTotalMemory(forceFullCollection: true));
        }

        var objects = Scenes.AllObjects.ToList();
        var parts = objects.GroupBy(found => found.Path).ToDictionary(group => group.Key, group => group.Count());
        var (subscribers, entries) = (0, 0);
        foreach (var (name, value) in StaticValues())
        {
            Count(name, value, parts, ref subscribers, ref entries);
            if (value is not (Delegate or IEnumerable or string) && IsGame(value.GetType().Assembly))
            {
                foreach (var field in value.GetType().GetFields(Fields))
                {
                    Count($"{name}.{field.Name}", field.GetValue(value), parts, ref subscribers, ref entries);
                }
            }
        }

        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return new(objects.Count, subscribers, entries, bytes, process.WorkingSet64, parts) { NativeBytes = NativeHeap.Measure() };
    }

    public override string ToString() =>
        $"objects={Objects} stragglers={Stragglers} subscribers={Subscribers} entries={Entries} managed={Bytes / 1024} KB resident={ResidentBytes >> 20} MB"
        + $" native={NativeBytes.InUse >> 20} MB native-free={NativeBytes.Free >> 20} MB";

    /// <summary>What has grown from the earlier count to this one, or null when nothing has.</summary>
    /// <param name="pools">Paths of pooled objects, each with the most that its pool keeps: a pool that fills up is no leak.</param>
    public string? GrowthSince(Census earlier, double memorySlack, IReadOnlyDictionary<string, int> pools)
    {
        var grown = new List<string>();
        var filled = pools.Sum(pool => Math.Min(Parts.GetValueOrDefault(pool.Key), pool.Value) - earlier.Parts.GetValueOrDefault(pool.Key));
        if (Objects - filled > earlier.Objects)
        {
            grown.Add($"objects {earlier.Objects} -> {Objects}");
        }

        if (Subscribers > earlier.Subscribers)
        {
            grown.Add($"subscribers {earlier.Subscribers} -> {Subscribers}");
        }

        if (Bytes > earlier.Bytes * (1 + memorySlack))
        {
            grown.Add($"managed memory {earlier.Megabytes} MB -> {Megabytes} MB");
        }

        // Collections fill as the game meets more of its content, so they only help to tell what grew.
        var growing = Objects - filled > earlier.Objects || Subscribers > earlier.Subscribers || Bytes > earlier.Bytes * (1 + memorySlack);
        grown.AddRange(Parts.Where(part => growing && part.Value > earlier.Parts.GetValueOrDefault(part.Key) && !pools.ContainsKey(part.Key))
            .Select(part => $"{part.Key} {earlier.Parts.GetValueOrDefault(part.Key)} -> {part.Value}").Take(10));
        return grown.Count == 0 ? null : string.Join(", ", grown);
    }

    private static bool IsGame(Assembly assembly) => assembly.GetName().Name is { } name && (name.StartsWith("Orvalis.") || name == "Velkaro.Engine")
        && name is not ("Orvalis.DevTools" or "Orvalis.Backend" or "Orvalis.Tests");

    private static IEnumerable<(string Name, object Value)> StaticValues() =>
        from assembly in AppDomain.CurrentDomain.GetAssemblies()
        where IsGame(assembly) && System.Runtime.Loader.AssemblyLoadContext.GetLoadContext(assembly) == Here
        from type in assembly.GetTypes()
        where !type.ContainsGenericParameters && !type.Name.StartsWith('<') // the compiler's caches of lambdas
        from field in type.GetFields(Statics)
        where !field.IsLiteral
        let value = field.GetValue(null)
        where value is not null
        select ($"{type.Name}.{field.Name}", value);

    private static System.Runtime.Loader.AssemblyLoadContext? Here =>
        System.Runtime.Loader.AssemblyLoadContext.GetLoadContext(typeof(Scenes).Assembly);

    private static void Count(string name, object? value, Dictionary<string, int> parts, ref int subscribers, ref int entries)
    {
        switch (value)
        {
            case Delegate handlers:
                subscribers += parts[$"event {name}"] = handlers.GetInvocationList().Length;
                break;
            case ICollection collection:
                entries += collection.Count;
                parts[$"entries {name}"] = collection.Count;
                foreach (var inner in collection.Count < 1000 ? collection : Array.Empty<object>())
                {
                    entries += inner is ICollection nested ? nested.Count : 0;
                }

                break;
        }
    }
}
