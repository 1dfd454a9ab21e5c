using System.Text;
using tovel.plina.secure;

namespace tovel.plina.util;

/// <summary>A text in a secure holder, with the string operations of the base library.</summary>
public class SecureString : SecureNumber
{
    MaskedText text;

    public SecureString() => Set("");
    public SecureString(string value) => Set(value);
    public SecureString(SecureString src) => Set(src);
    public SecureString(StringBuilder buffer) => Set(buffer.ToString());
    public SecureString(char[] value) => Set(new string(value));
    public SecureString(char[] value, int offset, int count) => Set(new string(value, offset, count));
    public SecureString(byte[] bytes) => Set(JString.New(bytes));
    public SecureString(byte[] bytes, int offset, int count) => Set(JString.New(bytes, offset, count));
    public SecureString(byte[] bytes, string enc) => Set(JString.New(bytes, enc));
    public SecureString(byte[] bytes, int offset, int count, string enc) => Set(JString.New(bytes, offset, count, enc));

    public char this[int index] => text[index];

    public static implicit operator SecureString(string value) => ValueOf(value);
    public static implicit operator string(SecureString str) => ToString(str);
    public static SecureString operator +(SecureString left, string right) => new((string)left + right);
    public static SecureString operator +(string left, SecureString right) => new(left + (string)right);
    public static SecureString operator +(SecureString left, SecureString right) => new((string)left + (string)right);

    public static string ToString(SecureString str) => str?.Get();
    public static SecureString ValueOf(string str) => str == null ? null : new(str);
    public static SecureString ValueOf(byte[] bytes) => bytes == null ? null : new(bytes);
    public static SecureString ValueOf(object obj) => new(JString.ValueOf(obj));
    public static SecureString ValueOf(char[] data) => new(JString.ValueOf(data));
    public static SecureString ValueOf(char[] data, int offset, int count) =>
        new(JString.ValueOf(data, offset, count));
    public static SecureString ValueOf(bool b) => new(JString.ValueOf(b));
    public static SecureString ValueOf(char c) => new(JString.ValueOf(c));
    public static SecureString ValueOf(int i) => new(JString.ValueOf(i));
    public static SecureString ValueOf(long l) => new(JString.ValueOf(l));
    public static SecureString[] Array(int n) => HolderArrays.Filled(n, () => new SecureString());
    public static SecureString[][] Array(int n1, int n2) => HolderArrays.Filled(n1, () => Array(n2));

    public static void Arraycopy(
        SecureString[] srcArray, int srcIndex, SecureString[] dstArray, int dstIndex, int length) =>
        HolderArrays.Copy(srcArray, srcIndex, dstArray, dstIndex, length, holder => ValueOf(holder?.Get()));

    public SecureString Set(string value)
    {
        text = new MaskedText(value);
        return this;
    }

    public SecureString Set(SecureString value) => Set(value.Get());
    public string Get() => text.ToString();
    public override string ToString() => Get();
    public char Generate(char value) => text.Flip(value);
    public void Generate(char[] from, char[] to) => text.Flip(from, to);

    public int Length() => text.Length;
    public char CharAt(int index) => text[index];
    public char[] ToCharArray() => Get().ToCharArray();
    public byte[] GetBytes() => Get().GetBytes();
    public byte[] GetBytes(string enc) => Get().GetBytes(enc);

    public void GetChars(int srcBegin, int srcEnd, char[] dst, int dstBegin) =>
        Get().CopyTo(srcBegin, dst, dstBegin, srcEnd - srcBegin);

    public override int GetHashCode() => Get().GetHashCode();
    public override bool Equals(object obj) => obj is SecureString other && Equals(other);
    public bool Equals(string anObject) => Get() == anObject;
    public bool Equals(SecureString anObject) => Get() == anObject?.Get();
    public int CompareTo(string anotherString) => Math.Sign(string.CompareOrdinal(Get(), anotherString));

    public bool RegionMatches(bool ignoreCase, int toffset, string other, int ooffset, int len) =>
        Get().AsSpan(toffset, len).Equals(
            other.AsSpan(ooffset, len), ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal);

    public bool StartsWith(string prefix, int toffset) => StringEx.StartsWith(Get(), prefix, toffset);
    public bool StartsWith(string prefix) => Get().StartsWith(prefix, StringComparison.Ordinal);
    public bool EndsWith(string suffix) => Get().EndsWith(suffix, StringComparison.Ordinal);
    public int IndexOf(int ch, int fromIndex = 0) => StringEx.IndexOf(Get(), ch, fromIndex);
    public int IndexOf(string str, int fromIndex = 0) => Get().IndexOf(str, fromIndex, StringComparison.Ordinal);
    public int LastIndexOf(int ch) => StringEx.LastIndexOf(Get(), ch);
    public int LastIndexOf(int ch, int fromIndex) => StringEx.LastIndexOf(Get(), ch, fromIndex);

    public SecureString Concat(string str) => Get() + str;
    public SecureString Substring(int beginIndex) => Get().Substring(beginIndex);
    public SecureString Substring(int beginIndex, int length) => Get().Substring(beginIndex, length);
    public SecureString SubstringJ(int beginIndex) => Get().SubstringJ(beginIndex);
    public SecureString SubstringJ(int beginIndex, int endIndex) => Get().SubstringJ(beginIndex, endIndex);
    public SecureString Replace(char oldChar, char newChar) => Get().Replace(oldChar, newChar);
    public SecureString ToLowerCase() => Get().ToLowerCase();
    public SecureString ToUpperCase() => Get().ToUpperCase();
    public SecureString Trim() => Get().Trim();
}
