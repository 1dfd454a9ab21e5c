namespace tovel.plina.math;

public static partial class TovelMath
{
    public static void Sort(int[] list) => Array.Sort(list);

    /// <summary>Sorts the rows in place, ascending by one column; rows that tie may change order.</summary>
    /// <returns><paramref name="data"/> itself when <paramref name="upOrDown"/>, otherwise a reversed copy.</returns>
    public static int[][] QSort(int[][] data, int target, bool upOrDown)
    {
        QuickSort(data, 0, data.Length - 1, target);
        if (upOrDown) return data;

        int[][] descending = [.. data];
        Array.Reverse(descending);
        return descending;
    }

    /// <summary>Sorts rows i to j, both included.</summary>
    public static void QuickSort(int[][] a, int i, int j, int target)
    {
        while (i != j)
        {
            int pivot = Pivot(a, i, j, target);
            if (pivot == -1) return;
            int split = Partition(a, i, j, a[pivot][target], target);
            QuickSort(a, i, split - 1, target);
            i = split;
        }
    }

    /// <summary>The row with the greater of the first two different keys, or -1 when all keys are equal.</summary>
    public static int Pivot(int[][] a, int i, int j, int target)
    {
        for (int k = i + 1; k <= j; k++)
        {
            if (a[k][target] != a[i][target]) return a[i][target] < a[k][target] ? k : i;
        }
        return -1;
    }

    /// <summary>Moves the rows with keys below x to the front and returns the first of the others.</summary>
    public static int Partition(int[][] a, int i, int j, int x, int target)
    {
        int left = i;
        int right = j;
        while (left <= right)
        {
            while (left <= j && a[left][target] < x) left++;
            while (right >= i && a[right][target] >= x) right--;
            if (right < left) break;
            (a[left], a[right]) = (a[right], a[left]);
            left++;
            right--;
        }
        return left;
    }
}
