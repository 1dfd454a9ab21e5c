namespace tovel.plina.util;

// Both sorts are written out because the order in which they leave ties decides what is packed and drawn first.
public static partial class ArrayUtil
{
    /// <summary>Negative when x orders before y, positive when after, 0 for a tie.</summary>
    public delegate long CompareMethod<in T>(T x, T y);

    /// <summary>Exchanges two positions in a sort's place, so that parallel arrays can move along.</summary>
    public delegate void ChangeMethod(int x, int y);

    [ThreadStatic]
    static Stack<(int Left, int Right)> quickBuffer_;

    static Stack<(int Left, int Right)> UnsortedRanges => quickBuffer_ ??= new();

    public static void Sort<T>(IList<T> list, CompareMethod<T> compare = null, ChangeMethod change = null) =>
        Sort(list, 0, ToTheEnd, compare, change);

    /// <summary>A stable bubble sort; a length of -1 reaches to the end.</summary>
    public static void Sort<T>(
        IList<T> list, int index, int length, CompareMethod<T> compare = null, ChangeMethod change = null)
    {
        if (!TryGetLast(list, index, length, out int last)) return;
        compare ??= GetCompareMethod(list);
        for (int settled = index; settled < last; settled++)
            for (int i = last; i > settled; i--)
                if (compare(list[i - 1], list[i]) > 0) Exchange(list, i - 1, i, change);
    }

    public static void QuickSort<T>(IList<T> list, CompareMethod<T> compare = null, ChangeMethod change = null) =>
        QuickSort(list, 0, ToTheEnd, compare, change);

    /// <summary>An unstable sort, whose callbacks must not start another; a length of -1 reaches to the end.</summary>
    public static void QuickSort<T>(
        IList<T> list, int index, int length, CompareMethod<T> compare = null, ChangeMethod change = null)
    {
        if (!TryGetLast(list, index, length, out int last)) return;
        compare ??= GetCompareMethod(list);
        UnsortedRanges.Clear();
        PushQuickBuffer(index, last);
        while (UnsortedRanges.TryPop(out var range))
        {
            if (!TryFindPivot(list, range.Left, range.Right, compare, out T pivot)) continue;
            int split = Partition(list, range.Left, range.Right, pivot, compare, change);
            PushQuickBuffer(split, range.Right);
            PushQuickBuffer(range.Left, split - 1);
        }
    }

    public static void PushQuickBuffer(int start, int end) => UnsortedRanges.Push((start, end));

    /// <summary>The natural order of the list's elements; strings compare ordinally, with null first.</summary>
    public static CompareMethod<T> GetCompareMethod<T>(IList<T> list)
    {
        if (typeof(T) == typeof(string)) return static (x, y) => string.CompareOrdinal(x as string, y as string);
        if (list.Count > 0 && list[0] is IComparable or IComparable<T>)
            return static (x, y) => Comparer<T>.Default.Compare(x, y);
        throw new Exception("比較メソッドを指定してください。");
    }

    /// <summary>The larger of the first two distinct values, which leaves neither side of the split empty.</summary>
    static bool TryFindPivot<T>(IList<T> list, int left, int right, CompareMethod<T> compare, out T pivot)
    {
        for (int i = left + 1; i <= right; i++)
        {
            long order = compare(list[left], list[i]);
            if (order == 0) continue;
            pivot = order > 0 ? list[left] : list[i];
            return true;
        }
        pivot = default;
        return false;
    }

    /// <summary>Moves what orders before the pivot to the front, and returns where the rest begins.</summary>
    static int Partition<T>(IList<T> list, int left, int right, T pivot, CompareMethod<T> compare, ChangeMethod change)
    {
        int low = left;
        int high = right;
        while (low <= high)
        {
            while (low <= right && compare(list[low], pivot) < 0) low++;
            while (high >= left && compare(list[high], pivot) >= 0) high--;
            if (high < low) break;
            Exchange(list, low++, high--, change);
        }
        return low;
    }

    static void Exchange<T>(IList<T> list, int first, int second, ChangeMethod change)
    {
        if (change != null) change(first, second);
        else Change(list, first, second);
    }
}
