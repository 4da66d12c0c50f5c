/*
 * Wraps a dictionary without copying it: reads are forwarded, and each member that would change it
 * throws NotSupportedException. Only the set of entries is guarded, so an object reached through a
 * value can still be modified. Whoever holds the wrapped dictionary can go on changing it.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Velkaro;

/// <summary>A view of another dictionary that shows its changes and refuses to make any.</summary>
public sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> dictionary) : IDictionary<TKey, TValue>
{
    public ICollection<TKey> Keys => dictionary.Keys;

    public ICollection<TValue> Values => dictionary.Values;

    public int Count => dictionary.Count;

    public bool IsReadOnly => true;

    public TValue this[TKey key]
    {
        get => dictionary[key];
        // Throws for existing and new keys alike, before the wrapped dictionary is touched.
        set => throw ReadOnlyException();
    }

    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dictionary.TryGetValue(key, out value);

    public bool Contains(KeyValuePair<TKey, TValue> item) => dictionary.Contains(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => dictionary.CopyTo(array, arrayIndex);

    /// <summary>
    /// This is the wrapped dictionary's own enumerator, so its rules on changes during a loop
    /// apply.
    /// </summary>
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dictionary.GetEnumerator();

    public void Add(TKey key, TValue value) => throw ReadOnlyException();

    public void Add(KeyValuePair<TKey, TValue> item) => throw ReadOnlyException();

    public bool Remove(TKey key) => throw ReadOnlyException();

    public bool Remove(KeyValuePair<TKey, TValue> item) => throw ReadOnlyException();

    public void Clear() => throw ReadOnlyException();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Returns the exception and leaves the throwing to the callers, so that those with a result
    /// can be single throw expressions.
    /// </summary>
    private static NotSupportedException ReadOnlyException() => new("This dictionary is read-only");
}
