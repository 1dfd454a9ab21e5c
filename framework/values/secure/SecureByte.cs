using System.Runtime.CompilerServices;
using tovel.plina.secure;

namespace tovel.plina.util;

/// <summary>A signed byte in a secure holder.</summary>
public class SecureByte : SecureNumber
{
    public SecureByte() { }
    public SecureByte(sbyte value) : base(value) { }
    [OverloadResolutionPriority(-1)]
    public SecureByte(SecureByte src) : base((SecureNumber)src) { }

    public static implicit operator sbyte(SecureByte holder) => holder.Get();
    public static implicit operator SecureByte(sbyte value) => new(value);
    public static SecureByte operator ++(SecureByte holder) => new((sbyte)(holder.Get() + 1));
    public static SecureByte operator --(SecureByte holder) => new((sbyte)(holder.Get() - 1));

    public static SecureByte[] Array(int n) => HolderArrays.Filled(n, () => new SecureByte());
    public static SecureByte[][] Array(int n1, int n2) => HolderArrays.Filled(n1, () => Array(n2));

    public static void Arraycopy(
        SecureByte[] srcArray, int srcIndex, SecureByte[] dstArray, int dstIndex, int length) =>
        CopyValues(srcArray, srcIndex, dstArray, dstIndex, length);

    public sbyte Get() => (sbyte)GetLong();
    public SecureByte Set(sbyte value) => (SecureByte)SetLong(value);
    [OverloadResolutionPriority(-1)]
    public SecureByte Set(SecureByte value) => Set(value.Get());
    public override bool Equals(object obj) => obj is SecureByte other && Get() == other.Get();
    public override int GetHashCode() => Get().GetHashCode();
}
