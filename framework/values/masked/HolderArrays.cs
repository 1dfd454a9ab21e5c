namespace tovel.plina.secure;

/// <summary>Conversions between arrays of plain values and arrays of their holders.</summary>
static class HolderArrays
{
    /// <summary>Converts every element; a missing array stays missing.</summary>
    public static TOut[] Map<TIn, TOut>(this TIn[] array, Converter<TIn, TOut> convert) =>
        array == null ? null : Array.ConvertAll(array, convert);

    public static void Copy<TIn, TOut>(
        TIn[] src, int srcIndex, TOut[] dst, int dstIndex, int length, Converter<TIn, TOut> convert)
    {
        for (int i = 0; i < length; i++) dst[dstIndex + i] = convert(src[srcIndex + i]);
    }

    public static T[] Filled<T>(int length, Func<T> make) => new T[length].Map(_ => make());
}
