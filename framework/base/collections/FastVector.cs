/*
 * Keeps its elements packed from slot 0 of one array, with a separate count that marks where the
 * live ones end. Adding and inserting first make room for one more slot, and removal closes the
 * gap, so order is kept at the cost of a shift. Searches go by equality or by identity, and
 * removal by value is such a search followed by removal by index. Buffer and count are public, so
 * code that writes them directly must keep the count within the buffer's length.
 */
using System.Collections;

namespace tovel.plina.util;

/// <summary>A list for hot paths: it grows by a fixed step and checks indices against its buffer only.</summary>
public class FastVector<T> : IList<T>
{
    const int DefaultIncrement = 2;

    /// <summary>Slots added when the buffer is full, at least 1.</summary>
    public int capacityIncrement;

    public int elementCount;

    /// <summary>The buffer, null while the capacity is 0; slots from the count upward mean nothing.</summary>
    public T[] elementData;

    public FastVector() : this(0) { }

    public FastVector(int initialCapacity, int capacityIncrement = DefaultIncrement)
    {
        // A capacity of 0 or less leaves the buffer null; the first add then allocates as many
        // slots as the increment.
        if (initialCapacity > 0) elementData = new T[initialCapacity];
        this.capacityIncrement = capacityIncrement;
    }

    public int bufSize_ => elementData?.Length ?? 0;

    /// <summary>
    /// With 1 element in a buffer of 2, slot 1 can be read and written without an exception, but
    /// writing it does not lengthen the list.
    /// </summary>
    public T this[int index]
    {
        get => elementData[index];
        set => elementData[index] = value;
    }

    public int Size() => elementCount;

    public bool IsEmpty() => elementCount == 0;

    public int Capacity() => bufSize_;

    /// <summary>Does nothing: the buffer only ever grows by its increment.</summary>
    public void EnsureCapacity(int minCapacity) { }

    public T ElementAt(int index) => elementData[index];

    public T FirstElement() => elementData[0];

    /// <summary>
    /// Needs at least one element: a count of 0 gives index -1, which throws.
    /// </summary>
    public T LastElement() => elementData[elementCount - 1];

    public void SetElementAt(T obj, int index) => elementData[index] = obj;

    public void Add(T obj) => AddElement(obj);

    public void AddElement(T obj)
    {
        GrowWhenFull();
        elementData[elementCount++] = obj;
    }

    public void InsertElementAt(T obj, int index)
    {
        GrowWhenFull();
        // Shifts from the end downward so that nothing is overwritten before it has moved:
        // inserting at 1 in a, b, c moves c to 3, then b to 2. An index equal to the count
        // appends.
        for (int i = elementCount; i > index; i--) elementData[i] = elementData[i - 1];
        elementData[index] = obj;
        elementCount++;
    }

    public bool Contains(T elem) => IndexOf(elem, 0) >= 0;

    public int IndexOf(T elem) => IndexOf(elem, 0);

    public int IndexOf(T elem, int index)
    {
        for (int i = index; i < elementCount; i++)
            if (Matches(elem, elementData[i])) return i;
        return -1;
    }

    public int LastIndexOf(T elem) => LastIndexOf(elem, elementCount - 1);

    public int LastIndexOf(T elem, int index)
    {
        for (int i = index; i >= 0; i--)
            if (Matches(elem, elementData[i])) return i;
        return -1;
    }

    /// <summary>Like every Fast member, compares by identity alone.</summary>
    public bool ContainsFast(T elem) => IndexOfFast(elem) >= 0;

    /// <summary>
    /// A value type is boxed anew for each comparison and so is never found; use this with
    /// reference types.
    /// </summary>
    public int IndexOfFast(T elem, int index = 0)
    {
        for (int i = index; i < elementCount; i++)
            if (ReferenceEquals(elem, elementData[i])) return i;
        return -1;
    }

    public int LastIndexOfFast(T elem) => LastIndexOfFast(elem, elementCount - 1);

    public int LastIndexOfFast(T elem, int index)
    {
        for (int i = index; i >= 0; i--)
            if (ReferenceEquals(elem, elementData[i])) return i;
        return -1;
    }

    public bool Remove(T obj) => RemoveElement(obj);

    public bool RemoveElement(T obj) => RemoveIfFound(IndexOf(obj));

    public bool RemoveElementFast(T obj) => RemoveIfFound(IndexOfFast(obj));

    public void Remove(int index) => RemoveElementAt(index);

    public void RemoveElementAt(int index)
    {
        // When the last element goes, the loop below has nothing to move, and this line alone
        // drops the reference.
        elementData[index] = default;
        for (int i = index + 1; i < elementCount; i++)
        {
            elementData[i - 1] = elementData[i];
            elementData[i] = default;
        }
        elementCount--;
    }

    public void RemoveAll() => RemoveAllElements();

    public void Clear() => RemoveAllElements();

    public void RemoveAllElements()
    {
        if (elementData != null) Array.Clear(elementData);
        elementData = null;
        elementCount = 0;
    }

    /// <summary>Empties the list but keeps its buffer, so that refilling allocates nothing.</summary>
    public void RemoveAllElementsKeep() => elementCount = 0;

    public void SetSize(int newSize)
    {
        if (newSize > bufSize_ || newSize < elementCount) Array.Resize(ref elementData, newSize);
        // Gained slots may hold leftovers from RemoveAllElementsKeep, so they are reset: growing
        // from 1 to 3 in a buffer of 4 keeps the buffer and clears slots 1 and 2.
        if (newSize > elementCount) Array.Clear(elementData, elementCount, newSize - elementCount);
        elementCount = newSize;
    }

    public void TrimToSize()
    {
        if (elementCount == 0) elementData = null;
        else Array.Resize(ref elementData, elementCount);
    }

    public void CopyInto(T[] anArray)
    {
        for (int i = 0; i < elementCount; i++) anArray[i] = elementData[i];
    }

    public override string ToString() => GetType().Name + ":size=" + bufSize_;

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    int ICollection<T>.Count => elementCount;

    bool ICollection<T>.IsReadOnly => false;

    /// <summary>
    /// A null buffer is replaced by an empty array because Array.Copy rejects null even when there
    /// is nothing to copy.
    /// </summary>
    void ICollection<T>.CopyTo(T[] array, int arrayIndex) =>
        Array.Copy(elementData ?? [], 0, array, arrayIndex, elementCount);

    void IList<T>.Insert(int index, T item) => InsertElementAt(item, index);

    void IList<T>.RemoveAt(int index) => RemoveElementAt(index);

    /// <summary>
    /// The identity test also finds an object whose own Equals denies being equal to itself; value
    /// types skip it, as their boxes could not match.
    /// </summary>
    static bool Matches(T wanted, T element) => EqualityComparer<T>.Default.Equals(wanted, element)
        || (!typeof(T).IsValueType && ReferenceEquals(wanted, element));

    void GrowWhenFull()
    {
        // Resize also accepts the null buffer. With an increment of 2, capacity goes 0, 2, 4, 6,
        // and each step copies the whole array, so a long list wants a larger increment.
        if (elementCount >= bufSize_) Array.Resize(ref elementData, bufSize_ + capacityIncrement);
    }

    bool RemoveIfFound(int index)
    {
        if (index >= 0) RemoveElementAt(index);
        return index >= 0;
    }

    /// <summary>Walks the list as it stands at each step, so the loop may change it.</summary>
    public struct Enumerator(FastVector<T> list) : IEnumerator<T>
    {
        int next;

        public T Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // Elements added during the loop are still visited, but removing one already passed
            // skips another: after a of a, b, c, removing a shifts b to slot 0 and the next step
            // yields c.
            if (next >= list.elementCount) return false;
            Current = list.elementData[next++];
            return true;
        }

        public readonly void Reset() => throw new NotSupportedException();

        public readonly void Dispose() { }
    }
}

/// <summary>The untyped form of <see cref="FastVector{T}"/>.</summary>
public class FastVector : FastVector<object>;
