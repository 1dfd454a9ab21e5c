/*
 * Passes array work on to Util and Array, keeping no state of its own.
 */
namespace main;

// Shorthands for array utilities.
public partial class AppData
{
    public static int[] GetIntArray(string src) => Util.GetIntArray(src);

    public static int[][] GetInt2Array(string src) => Util.GetInt2Array(src);

    /// <summary>
    /// Gives -1 when the key is absent or the array is null.
    /// </summary>
    public static int SearchInteger(int[] array, int key) => Util.SearchInteger(array, key);

    /// <summary>Sorts in ascending order.</summary>
    public static void Sort(int[] list) => Array.Sort(list);

    public static void Gc() => Util.Gc();

    /// <summary>Sorts in descending order.</summary>
    public void BubbleSort(int[] list) => Array.Sort(list, (a, b) => b.CompareTo(a));

    public int[] IntegerVectorToIntAry(Vector ary) => Util.IntegerVectorToIntAry(ary);

    public byte[] BooleanToByteArray(bool[] bools) => Util.BooleanToByteArray(bools);

    /// <summary>
    /// A size beyond the packed count pads with false: 3 packed values and size 5 give two extra. A
    /// smaller size cuts the rest off.
    /// </summary>
    public bool[] SbyteArrayToBoolean(byte[] src, int size = -1) => Util.SbyteArrayToBoolean(src, size);

    public byte[] IntToByteArray(int[] ints) => Util.IntToByteArray(ints);

    public int[] SbyteArrayToInt(byte[] src, int size = -1) => Util.SbyteArrayToInt(src, size);

    /// <summary>
    /// A null array totals 0.
    /// </summary>
    public int GetStockTotal(int[] stock) => Util.Sum(stock);
}
