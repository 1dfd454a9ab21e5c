using System.Runtime.CompilerServices;
using tovel.plina.secure;

namespace tovel.plina.util;

/// <summary>A character in a secure holder.</summary>
public class SecureChar : SecureNumber
{
    public SecureChar() { }
    public SecureChar(char value) : base(value) { }
    [OverloadResolutionPriority(-1)]
    public SecureChar(SecureChar src) : base((SecureNumber)src) { }

    public static implicit operator char(SecureChar holder) => holder.Get();
    public static implicit operator SecureChar(char value) => new(value);

    public static SecureChar[] Array(int n) => HolderArrays.Filled(n, () => new SecureChar());
    public static SecureChar[][] Array(int n1, int n2) => HolderArrays.Filled(n1, () => Array(n2));

    public static void Arraycopy(
        SecureChar[] srcArray, int srcIndex, SecureChar[] dstArray, int dstIndex, int length) =>
        CopyValues(srcArray, srcIndex, dstArray, dstIndex, length);

    public char Get() => (char)GetLong();
    public SecureChar Set(char value) => (SecureChar)SetLong(value);
    [OverloadResolutionPriority(-1)]
    public SecureChar Set(SecureChar value) => Set(value.Get());
    public override bool Equals(object obj) => obj is SecureChar other && Get() == other.Get();
    public override int GetHashCode() => Get().GetHashCode();
}
