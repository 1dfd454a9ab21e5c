namespace tovel.plina.system;

// Data travels compressed behind a mark, or plain when compressing does not shorten it.
public abstract partial class TovelBase
{
    static ReadOnlySpan<byte> CompressedMark => "ZIP"u8;

    /// <param name="verify">Expands the result again, and falls back to the plain data if it differs.</param>
    public static byte[] Compress(byte[] data, bool verify)
    {
        if (data is null or []) return data;
        try
        {
            byte[] packed = Compressor.Compress(data);
            if (packed.Length >= data.Length) return data;
            if (verify && !Compressor.Expand(packed).AsSpan().SequenceEqual(data)) return data;
            return [.. CompressedMark, .. packed];
        }
        catch (Exception e)
        {
            Log.Info(e);
            return data;
        }
    }

    public static byte[] Expand(byte[] data) =>
        data?.Length > CompressedMark.Length && data.AsSpan().StartsWith(CompressedMark)
            ? Compressor.Expand(data[CompressedMark.Length..])
            : data;
}
