/*
 * Runs the recurring handlers of behaviours from one list per phase, so that a behaviour is
 * visited only where it overrides something. Of finds a type's overrides by reflection once and
 * caches them as a bit mask, which Join and Leave later use to pick the lists. A behaviour with an
 * OnStart waits in a queue until RunStarts lets it join. Its Slots hold its index in those lists
 * and must keep matching them.
 */
using System.Reflection;

namespace Velkaro.Engine;

/// <summary>The recurring handlers of a behaviour, in frame order.</summary>
internal enum Phase { Step, Frame, Animate, LateFrame }

/// <summary>The update lists: for each phase, the active behaviours that override its handler, in the order they joined.</summary>
internal static class Phases
{
    public const int Count = 4;

    private static readonly List<Behaviour?>[] Lists = [[], [], [], []];
    private static readonly int[] Gaps = new int[Count];
    private static readonly Queue<Behaviour> Starting = new();
    private static readonly Dictionary<Type, (int Phases, bool HasStart)> Overrides = [];

    /// <summary>A bit for each phase whose handler the type overrides, and whether it has an <c>OnStart</c>.</summary>
    public static (int Phases, bool HasStart) Of(Type type)
    {
        if (!Overrides.TryGetValue(type, out var found))
        {
            foreach (var phase in Enum.GetValues<Phase>())
            {
                // The handler's name comes from the enum member, so both must be renamed together.
                // Overriding OnStep and OnAnimate gives 1 | 4 = 5.
                found.Phases |= IsOverridden(type, $"On{phase}") ? 1 << (int)phase : 0;
            }

            found.HasStart = IsOverridden(type, "OnStart");
            Overrides[type] = found;
        }

        return found;
    }

    public static void QueueStart(Behaviour behaviour) => Starting.Enqueue(behaviour);

    public static void Join(Behaviour behaviour, int phases)
    {
        // Each pass clears the lowest set bit: 5 visits phase 0, becomes 4, visits phase 2 and
        // ends at 0.
        for (; phases != 0; phases &= phases - 1)
        {
            var phase = BitOperations.TrailingZeroCount(phases);
            behaviour.Slots[phase] = Lists[phase].Count;
            Lists[phase].Add(behaviour);
        }
    }

    public static void Leave(Behaviour behaviour, int phases)
    {
        for (; phases != 0; phases &= phases - 1)
        {
            var phase = BitOperations.TrailingZeroCount(phases);
            // A null keeps the later entries in place; removal would shift their slots and upset a
            // Run under way.
            Lists[phase][behaviour.Slots[phase]] = null;
            Gaps[phase]++;
        }
    }

    public static void RunStarts()
    {
        // A behaviour switched off before its turn is skipped by its own Start, and queued again
        // when it next becomes active.
        while (Starting.TryDequeue(out var behaviour))
        {
            try
            {
                behaviour.Start();
            }
            catch (Exception exception)
            {
                behaviour.Report(exception);
            }
        }
    }

    /// <summary>Runs one phase. A behaviour that joins meanwhile waits for the next run.</summary>
    public static void Run(Phase phase)
    {
        var list = Lists[(int)phase];
        // Closed only before the walk: of 16 entries, 2 gaps stay but 3 are removed.
        if (Gaps[(int)phase] > list.Count / 8)
        {
            CloseGaps(list, (int)phase);
        }

        for (int i = 0, count = list.Count; i < count; i++)
        {
            var behaviour = list[i];
            try
            {
                behaviour?.Run(phase);
            }
            catch (Exception exception)
            {
                behaviour!.Report(exception);
            }
        }
    }

    private static void CloseGaps(List<Behaviour?> list, int phase)
    {
        list.RemoveAll(static behaviour => behaviour is null);
        for (var i = 0; i < list.Count; i++)
        {
            list[i]!.Slots[phase] = i;
        }

        Gaps[phase] = 0;
    }

    /// <summary>
    /// An override inherited from a class between the type and Behaviour counts too.
    /// </summary>
    private static bool IsOverridden(Type type, string handler) =>
        type.GetMethod(handler, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Behaviour);
}
