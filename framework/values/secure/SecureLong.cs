using System.Runtime.CompilerServices;
using tovel.plina.secure;

namespace tovel.plina.util;

/// <summary>A long in a secure holder.</summary>
public class SecureLong : SecureNumber
{
    public SecureLong() { }
    public SecureLong(long value) : base(value) { }
    [OverloadResolutionPriority(-1)]
    public SecureLong(SecureLong src) : base((SecureNumber)src) { }

    public static implicit operator long(SecureLong holder) => holder.Get();
    public static implicit operator SecureLong(long value) => new(value);
    public static implicit operator SecureLong(int value) => new(value);
    public static implicit operator SecureLong(short value) => new(value);
    public static implicit operator SecureLong(sbyte value) => new(value);
    public static implicit operator SecureLong(SecureInt value) => new(value.Get());
    public static implicit operator SecureLong(SecureShort value) => new(value.Get());
    public static implicit operator SecureLong(SecureByte value) => new(value.Get());
    public static SecureLong operator ++(SecureLong holder) => new(holder.Get() + 1);
    public static SecureLong operator --(SecureLong holder) => new(holder.Get() - 1);

    public static SecureLong[] Array(int n) => HolderArrays.Filled(n, () => new SecureLong());
    public static SecureLong[][] Array(int n1, int n2) => HolderArrays.Filled(n1, () => Array(n2));

    public static void Arraycopy(
        SecureLong[] srcArray, int srcIndex, SecureLong[] dstArray, int dstIndex, int length) =>
        CopyValues(srcArray, srcIndex, dstArray, dstIndex, length);

    public long Get() => GetLong();
    public SecureLong Set(long value) => (SecureLong)SetLong(value);
    [OverloadResolutionPriority(-1)]
    public SecureLong Set(SecureLong value) => Set(value.Get());
    public override bool Equals(object obj) => obj is SecureLong other && Get() == other.Get();
    public override int GetHashCode() => Get().GetHashCode();
}
