using System.Runtime.CompilerServices;
using tovel.plina.secure;

namespace tovel.plina.util;

/// <summary>A short in a secure holder.</summary>
public class SecureShort : SecureNumber
{
    public SecureShort() { }
    public SecureShort(short value) : base(value) { }
    [OverloadResolutionPriority(-1)]
    public SecureShort(SecureShort src) : base((SecureNumber)src) { }

    public static implicit operator short(SecureShort holder) => holder.Get();
    public static implicit operator SecureShort(short value) => new(value);
    public static implicit operator SecureShort(sbyte value) => new(value);
    public static implicit operator SecureShort(SecureByte value) => new(value.Get());
    public static SecureShort operator ++(SecureShort holder) => new((short)(holder.Get() + 1));
    public static SecureShort operator --(SecureShort holder) => new((short)(holder.Get() - 1));

    public static SecureShort[] Array(int n) => HolderArrays.Filled(n, () => new SecureShort());
    public static SecureShort[][] Array(int n1, int n2) => HolderArrays.Filled(n1, () => Array(n2));

    public static void Arraycopy(
        SecureShort[] srcArray, int srcIndex, SecureShort[] dstArray, int dstIndex, int length) =>
        CopyValues(srcArray, srcIndex, dstArray, dstIndex, length);

    public short Get() => (short)GetLong();
    public SecureShort Set(short value) => (SecureShort)SetLong(value);
    [OverloadResolutionPriority(-1)]
    public SecureShort Set(SecureShort value) => Set(value.Get());
    public override bool Equals(object obj) => obj is SecureShort other && Get() == other.Get();
    public override int GetHashCode() => Get().GetHashCode();
}
