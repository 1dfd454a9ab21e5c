/*
 * Forwards the vector-style names to the inherited list, which does the storing, growing and
 * bounds checking. Unlike a FastVector, it rejects an index at or beyond the count.
 */
namespace java.util;

/// <summary>An ordinary <see cref="List{T}"/> that also answers to the operation names of a vector.</summary>
public class VList<T> : List<T>
{
    public VList() { }

    public VList(int initialCapacity) : base(initialCapacity) { }

    /// <summary>
    /// The increment is ignored, since the base list decides its own growth.
    /// </summary>
    public VList(int initialCapacity, int capacityIncrement) : base(initialCapacity) { }

    public VList(IEnumerable<T> elements) : base(elements) { }

    public int Size() => Count;

    public bool IsEmpty() => Count == 0;

    public T Get(int index) => this[index];

    public T ElementAt(int index) => this[index];

    public T FirstElement() => this[0];

    public T LastElement() => this[Count - 1];

    public void AddElement(T obj) => Add(obj);

    public void InsertElementAt(T obj, int index) => Insert(index, obj);

    public void Set(T obj, int index) => this[index] = obj;

    public void SetElementAt(T obj, int index) => this[index] = obj;

    /// <summary>
    /// The base qualifier matters when T is int: a plain Remove would bind to the overload below
    /// and take the value as an index.
    /// </summary>
    public bool RemoveElement(T obj) => base.Remove(obj);

    public void Remove(int index) => RemoveAt(index);

    public void RemoveElementAt(int index) => RemoveAt(index);

    public void RemoveAllElements() => Clear();
}
