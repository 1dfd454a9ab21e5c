using System.Globalization;
using System.Text;

namespace tovel.plina.secure;

// Questions about the plain text. Searches are ordinal, as everywhere in the framework.
public sealed partial class XString
{
    public char CharAt(int index) => text[index];
    public void CopyTo(int sourceIndex, char[] destination, int destinationIndex, int count) =>
        Value.CopyTo(sourceIndex, destination, destinationIndex, count);
    public char[] ToCharArray() => Value.ToCharArray();
    public char[] ToCharArray(int startIndex, int length) => Value.ToCharArray(startIndex, length);
    public byte[] GetBytes() => Value.GetBytes();
    public byte[] GetBytes(string enc) => Value.GetBytes(enc);

    public bool Contains(string value) => Value.Contains(value);
    public bool IsNormalized() => Value.IsNormalized();
    public bool IsNormalized(NormalizationForm normalizationForm) => Value.IsNormalized(normalizationForm);
    public bool StartsWith(string prefix, int toffset) => StringEx.StartsWith(Value, prefix, toffset);
    public bool StartsWith(string value) => Value.StartsWith(value, StringComparison.Ordinal);
    public bool StartsWith(string value, StringComparison comparisonType) => Value.StartsWith(value, comparisonType);
    public bool StartsWith(string value, bool ignoreCase, CultureInfo culture) =>
        Value.StartsWith(value, ignoreCase, culture);
    public bool EndsWith(string value) => Value.EndsWith(value, StringComparison.Ordinal);
    public bool EndsWith(string value, StringComparison comparisonType) => Value.EndsWith(value, comparisonType);
    public bool EndsWith(string value, bool ignoreCase, CultureInfo culture) =>
        Value.EndsWith(value, ignoreCase, culture);

    public int IndexOf(char value) => Value.IndexOf(value);
    public int IndexOf(string value) => Value.IndexOf(value, StringComparison.Ordinal);
    public int IndexOf(string value, StringComparison comparisonType) => Value.IndexOf(value, comparisonType);
    public int IndexOfAny(char[] anyOf) => Value.IndexOfAny(anyOf);
    public int IndexOf(char value, int startIndex) => Value.IndexOf(value, startIndex);
    public int IndexOf(string value, int startIndex) => Value.IndexOf(value, startIndex, StringComparison.Ordinal);
    public int IndexOf(string value, int startIndex, StringComparison comparisonType) =>
        Value.IndexOf(value, startIndex, comparisonType);
    public int IndexOfAny(char[] anyOf, int startIndex) => Value.IndexOfAny(anyOf, startIndex);
    public int IndexOf(char value, int startIndex, int count) => Value.IndexOf(value, startIndex, count);
    public int IndexOf(string value, int startIndex, int count) =>
        Value.IndexOf(value, startIndex, count, StringComparison.Ordinal);
    public int IndexOf(string value, int startIndex, int count, StringComparison comparisonType) =>
        Value.IndexOf(value, startIndex, count, comparisonType);
    public int IndexOfAny(char[] anyOf, int startIndex, int count) => Value.IndexOfAny(anyOf, startIndex, count);
    public int IndexOf(int ch) => IndexOf((char)ch);
    public int IndexOf(int ch, int fromIndex) => IndexOf((char)ch, fromIndex);

    public int LastIndexOf(char value) => Value.LastIndexOf(value);
    public int LastIndexOf(string value) => Value.LastIndexOf(value, StringComparison.Ordinal);
    public int LastIndexOf(string value, StringComparison comparisonType) => Value.LastIndexOf(value, comparisonType);
    public int LastIndexOfAny(char[] anyOf) => Value.LastIndexOfAny(anyOf);
    public int LastIndexOf(char value, int startIndex) => Value.LastIndexOf(value, startIndex);
    public int LastIndexOf(string value, int startIndex) =>
        Value.LastIndexOf(value, startIndex, StringComparison.Ordinal);
    public int LastIndexOf(string value, int startIndex, StringComparison comparisonType) =>
        Value.LastIndexOf(value, startIndex, comparisonType);
    public int LastIndexOfAny(char[] anyOf, int startIndex) => Value.LastIndexOfAny(anyOf, startIndex);
    public int LastIndexOf(char value, int startIndex, int count) => Value.LastIndexOf(value, startIndex, count);
    public int LastIndexOf(string value, int startIndex, int count) =>
        Value.LastIndexOf(value, startIndex, count, StringComparison.Ordinal);
    public int LastIndexOf(string value, int startIndex, int count, StringComparison comparisonType) =>
        Value.LastIndexOf(value, startIndex, count, comparisonType);
    public int LastIndexOfAny(char[] anyOf, int startIndex, int count) =>
        Value.LastIndexOfAny(anyOf, startIndex, count);
    public int LastIndexOf(int ch) => LastIndexOf((char)ch);
    public int LastIndexOf(int ch, int fromIndex) => LastIndexOf((char)ch, fromIndex);
}
