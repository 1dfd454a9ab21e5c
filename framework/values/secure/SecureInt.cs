using System.Runtime.CompilerServices;
using tovel.plina.secure;

namespace tovel.plina.util;

/// <summary>An int in a secure holder.</summary>
public class SecureInt : SecureNumber
{
    public SecureInt() { }
    public SecureInt(int value) : base(value) { }
    [OverloadResolutionPriority(-1)]
    public SecureInt(SecureInt src) : base((SecureNumber)src) { }

    public static implicit operator int(SecureInt holder) => holder.Get();
    public static implicit operator SecureInt(int value) => new(value);
    public static implicit operator SecureInt(short value) => new(value);
    public static implicit operator SecureInt(sbyte value) => new(value);
    public static implicit operator SecureInt(SecureShort value) => new(value.Get());
    public static implicit operator SecureInt(SecureByte value) => new(value.Get());
    public static SecureInt operator ++(SecureInt holder) => new(holder.Get() + 1);
    public static SecureInt operator --(SecureInt holder) => new(holder.Get() - 1);

    public static SecureInt[] Array(int n) => HolderArrays.Filled(n, () => new SecureInt());
    public static SecureInt[][] Array(int n1, int n2) => HolderArrays.Filled(n1, () => Array(n2));

    public static void Arraycopy(SecureInt[] srcArray, int srcIndex, SecureInt[] dstArray, int dstIndex, int length) =>
        CopyValues(srcArray, srcIndex, dstArray, dstIndex, length);

    public int Get() => (int)GetLong();
    public SecureInt Set(int value) => (SecureInt)SetLong(value);
    [OverloadResolutionPriority(-1)]
    public SecureInt Set(SecureInt value) => Set(value.Get());
    public override bool Equals(object obj) => obj is SecureInt other && Get() == other.Get();
    public override int GetHashCode() => Get().GetHashCode();
}
