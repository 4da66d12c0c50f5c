/*
 * Keeps one entry per slowing hit, each with its own remaining time. TryAdd appends an entry,
 * CountDown ages them and drops the spent ones, and ActiveValue reads the largest value left, so
 * the effect lasts until the list is empty.
 */
using System.Runtime.InteropServices;

namespace Velkaro.Obj.ActBuff;

/// <summary>A slow. Each hit runs out on its own, and of several the one that leaves the most speed holds.</summary>
public sealed class SlowBuff() : BaseActBuff(ActBuffType.SLOW)
{
    private const float FullSpeed = 10000;

    private readonly List<SlowBuffValue> _slowBuffValues = [];

    protected override float ActiveValue
    {
        get
        {
            var largest = 0;
            foreach (var entry in _slowBuffValues)
            {
                largest = Math.Max(largest, entry.SlowValue);
            }

            // Values of 3000 and 6000 give 0.6; once the 6000 entry runs out, the factor falls to
            // 0.3.
            return largest / FullSpeed;
        }
    }

    public override void Clear()
    {
        base.Clear();
        _slowBuffValues.Clear();
    }

    protected override bool TryAdd(in SkillValue skill)
    {
        if (skill.SlowValue > 0)
        {
            _slowBuffValues.Add(new SlowBuffValue(skill.SlowTime, skill.SlowValue));
        }

        return skill.SlowValue > 0;
    }

    protected override bool CountDown(float deltaTime)
    {
        // Entries are structs, so they are aged by reference, and removal waits until the span is
        // no longer in use.
        foreach (ref var entry in CollectionsMarshal.AsSpan(_slowBuffValues))
        {
            entry.BuffTime -= deltaTime;
        }

        _slowBuffValues.RemoveAll(static entry => entry.BuffTime <= 0);
        return _slowBuffValues.Count > 0;
    }

    private record struct SlowBuffValue(float BuffTime, int SlowValue);
}
