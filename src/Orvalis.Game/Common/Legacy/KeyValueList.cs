/*
 * Stores entries in two parallel lists, where the key and the value at one index form an entry.
 * Each change of length must therefore touch both lists at the same index. Access by key searches
 * keyList from the front, so its cost grows with the number of entries. AddRange and the copy
 * constructor both go through the indexer, which keeps keys unique.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Velkaro;

/// <summary>A dictionary that keeps its entries in order and can be read by key or by position.</summary>
/// <remarks>The lists given to the constructor become its own; they are not copied.</remarks>
public sealed class KeyValueList<K, V>(List<K> keyList, List<V> valList) : IList, IEnumerable<KeyValuePair<K, V>>
{
    /// <summary>
    /// Lists passed to the primary constructor must be equally long and free of duplicate keys,
    /// since nothing checks them; this one starts with two empty lists.
    /// </summary>
    public KeyValueList()
        : this([], [])
    {
    }

    /// <summary>
    /// Fills fresh lists, so later additions or removals in one do not show in the other.
    /// </summary>
    public KeyValueList(KeyValueList<K, V> other)
        : this() => AddRange(other);

    public int Count => valList.Count;

    public bool IsFixedSize => false;

    public bool IsReadOnly => false;

    bool ICollection.IsSynchronized => throw new NotImplementedException();

    object ICollection.SyncRoot => throw new NotImplementedException();

    public V this[K key]
    {
        // Reading an absent key throws KeyNotFoundException, while setting one appends it.
        get => valList[PositionOf(key)];
        set
        {
            if (IndexOf(key) is >= 0 and var index)
            {
                // An existing key keeps its position and only its value changes.
                valList[index] = value;
            }
            else
            {
                Insert(Count, key, value);
            }
        }
    }

    object? IList.this[int index]
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    public bool TryGetValue(K key, [MaybeNullWhen(false)] out V value)
    {
        int index = IndexOf(key);
        // An absent key leaves the default value, so only the returned flag tells it from a stored
        // default.
        value = index < 0 ? default : valList[index];
        return index >= 0;
    }

    public bool ContainsKey(K key) => keyList.Contains(key);

    public bool Contains(V value) => valList.Contains(value);

    public int IndexOf(K key) => keyList.IndexOf(key);

    public V GetAt(int index) => valList[Checked(index)];

    public void SetAt(int index, V value) => valList[Checked(index)] = value;

    public void Insert(int index, KeyValuePair<K, V> pair) => Insert(index, pair.Key, pair.Value);

    public void Insert(int index, K key, V value)
    {
        // A second equal key could never be found, as the search stops at the first.
        if (ContainsKey(key))
        {
            throw new ArgumentException("Cannot insert duplicate key.");
        }

        // A bad index throws here, before either list has changed, so the two stay in step.
        keyList.Insert(index, key);
        valList.Insert(index, value);
    }

    public void Remove(K key) => RemoveAt(PositionOf(key));

    public void RemoveAt(int index)
    {
        keyList.RemoveAt(index);
        valList.RemoveAt(index);
    }

    public void Clear()
    {
        keyList.Clear();
        valList.Clear();
    }

    /// <summary>
    /// Copies the values alone, in entry order, without their keys.
    /// </summary>
    public void CopyTo(V[] array, int index) => valList.CopyTo(array, index);

    /// <summary>Writes every entry into <paramref name="other"/> by key, so <paramref name="index"/> plays no part.</summary>
    public void CopyTo(KeyValueList<K, V> other, int index) => other.AddRange(this);

    /// <summary>
    /// Keys already present get the new value in place; the others are appended in the order of the
    /// other list.
    /// </summary>
    public void AddRange(KeyValueList<K, V> other)
    {
        foreach ((K key, V value) in other)
        {
            this[key] = value;
        }
    }

    /// <summary>
    /// Walks the keys and looks each value up again, so a full pass takes quadratic time. Adding or
    /// removing entries during a loop makes it throw, but replacing the value of an existing key
    /// does not.
    /// </summary>
    public IEnumerator<KeyValuePair<K, V>> GetEnumerator() =>
        keyList.Select(key => KeyValuePair.Create(key, this[key])).GetEnumerator();

    public override string ToString() => $"[{string.Join(", ", this.Select(entry => $"{entry.Key}:{entry.Value}"))}]";

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // The untyped list operations would bypass the keys.
    int IList.Add(object? value) => throw new NotImplementedException("Use KeyValueList[key] = value or insert");

    void IList.Insert(int index, object? value) =>
        throw new NotImplementedException("Use Insert(K key, V value) or Insert(KeyValuePair<K, V>)");

    void IList.Remove(object? value) => throw new NotImplementedException("Use Remove(K key)");

    bool IList.Contains(object? value) => throw new NotImplementedException();

    int IList.IndexOf(object? value) => throw new NotImplementedException();

    void ICollection.CopyTo(Array array, int index) => throw new NotImplementedException();

    private int PositionOf(K key) => IndexOf(key) is >= 0 and var index ? index : throw new KeyNotFoundException($"{key}");

    /// <summary>
    /// Checks the upper end only; a negative index reaches the list, which throws
    /// ArgumentOutOfRangeException instead.
    /// </summary>
    private int Checked(int index) => index < Count ? index : throw new IndexOutOfRangeException();
}
