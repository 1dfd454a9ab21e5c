using System.Collections;

namespace java.util;

/// <summary>The growable list of the framework; typed and untyped views may share one backing store.</summary>
public class Vector<T> : IList<T>, IVector
{
    readonly List<object> list_;

    public Vector() => list_ = [];

    public Vector(int initialCapacity) => list_ = new List<object>(initialCapacity);

    /// <summary>The store grows by doubling, so the increment is ignored.</summary>
    public Vector(int initialCapacity, int capacityIncrement) : this(initialCapacity) { }

    private protected Vector(List<object> sharedStore) => list_ = sharedStore;

    public List<object> List => list_;

    public T this[int index]
    {
        get => (T)list_[index];
        set => list_[index] = value;
    }

    public int Size() => list_.Count;

    public bool IsEmpty() => list_.Count == 0;

    public T ElementAt(int index) => (T)list_[index];

    public T Get(int index) => (T)list_[index];

    /// <summary>The first element, or null when the list is empty.</summary>
    public T FirstElement() => IsEmpty() ? default : (T)list_[0];

    /// <summary>The last element, or null when the list is empty.</summary>
    public T LastElement() => IsEmpty() ? default : (T)list_[^1];

    public void AddElement(T obj) => list_.Add(obj);

    public void Add(T obj) => list_.Add(obj);

    public void Add(int index, T obj) => list_.Insert(index, obj);

    public void InsertElementAt(T obj, int index) => list_.Insert(index, obj);

    public void SetElementAt(T obj, int index) => list_[index] = obj;

    public void Set(T obj, int index) => list_[index] = obj;

    public void RemoveElementAt(int index) => list_.RemoveAt(index);

    public void Remove(int index) => list_.RemoveAt(index);

    public bool RemoveElement(T obj) => list_.Remove(obj);

    public bool Remove(T obj) => list_.Remove(obj);

    public void RemoveAllElements() => list_.Clear();

    public void Clear() => list_.Clear();

    public bool Contains(T elem) => list_.Contains(elem);

    public int IndexOf(T elem) => list_.IndexOf(elem);

    public int IndexOf(T elem, int index) => list_.IndexOf(elem, index);

    public int LastIndexOf(T elem) => list_.LastIndexOf(elem);

    public int LastIndexOf(T elem, int index) => list_.LastIndexOf(elem, index);

    public int Capacity() => list_.Capacity;

    public void EnsureCapacity(int minCapacity)
    {
        if (list_.Capacity < minCapacity) list_.Capacity = minCapacity;
    }

    public void TrimToSize() => list_.Capacity = list_.Count;

    /// <summary>Pads with nulls or drops from the end until the list has the given size.</summary>
    public void SetSize(int newSize)
    {
        while (list_.Count < newSize) list_.Add(null);
        while (list_.Count > newSize) list_.RemoveAt(list_.Count - 1);
    }

    /// <summary>Copies as many elements as fit.</summary>
    public void CopyInto(T[] anArray)
    {
        if (anArray == null) return;
        int count = Math.Min(anArray.Length, list_.Count);
        for (int i = 0; i < count; i++) anArray[i] = (T)list_[i];
    }

    public T[] ToArray()
    {
        var array = new T[list_.Count];
        CopyInto(array);
        return array;
    }

    /// <summary>An untyped view of the same elements: a change through either list is seen through both.</summary>
    public static implicit operator Vector(Vector<T> typed) => typed is null ? null : new Vector(typed.list_);

    public static bool operator ==(Vector<T> a, Vector b) => ReferenceEquals(a?.List, b?.List);

    public static bool operator !=(Vector<T> a, Vector b) => !(a == b);

    public override bool Equals(object obj) => obj is IVector other && ReferenceEquals(other.List, list_);

    public override int GetHashCode() => list_.GetHashCode();

    public override string ToString() => list_.ToString();

    public Enumerator GetEnumerator() => new(list_);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    int ICollection<T>.Count => list_.Count;

    bool ICollection<T>.IsReadOnly => false;

    void ICollection<T>.CopyTo(T[] array, int arrayIndex) => ToArray().CopyTo(array, arrayIndex);

    void IList<T>.Insert(int index, T item) => list_.Insert(index, item);

    void IList<T>.RemoveAt(int index) => list_.RemoveAt(index);

    /// <summary>Walks the list without allocating; a step fails when the list changed since the first one.</summary>
    public struct Enumerator(List<object> store) : IEnumerator<T>
    {
        List<object>.Enumerator cursor;
        bool started;
        bool ended;

        public T Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (ended) return false;
            if (!started) cursor = store.GetEnumerator();
            started = true;
            ended = !cursor.MoveNext();
            if (!ended) Current = (T)cursor.Current;
            return !ended;
        }

        public readonly void Reset() => throw new NotSupportedException();

        public readonly void Dispose() { }
    }
}

/// <summary>The untyped list, whose readers cast what they take out.</summary>
public class Vector : Vector<object>
{
    public Vector() { }

    public Vector(int initialCapacity) : base(initialCapacity) { }

    public Vector(int initialCapacity, int capacityIncrement) : base(initialCapacity, capacityIncrement) { }

    internal Vector(List<object> sharedStore) : base(sharedStore) { }
}
