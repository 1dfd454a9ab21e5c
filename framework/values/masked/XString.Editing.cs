using System.Globalization;
using System.Text;

namespace tovel.plina.secure;

// Operations that give a new holder.
public sealed partial class XString
{
    public XString Insert(int startIndex, string value) => Value.Insert(startIndex, value);
    public XString Normalize() => Value.Normalize();
    public XString Normalize(NormalizationForm normalizationForm) => Value.Normalize(normalizationForm);
    public XString PadLeft(int totalWidth) => Value.PadLeft(totalWidth);
    public XString PadLeft(int totalWidth, char paddingChar) => Value.PadLeft(totalWidth, paddingChar);
    public XString PadRight(int totalWidth) => Value.PadRight(totalWidth);
    public XString PadRight(int totalWidth, char paddingChar) => Value.PadRight(totalWidth, paddingChar);
    public XString Remove(int startIndex) => Value.Remove(startIndex);
    public XString Remove(int startIndex, int count) => Value.Remove(startIndex, count);
    public XString Replace(char oldChar, char newChar) => Value.Replace(oldChar, newChar);
    public XString Replace(string oldValue, string newValue) => Value.Replace(oldValue, newValue);
    public XString Substring(int startIndex) => Value.Substring(startIndex);
    public XString Substring(int startIndex, int length) => Value.Substring(startIndex, length);
    public XString SubstringJ(int beginIndex) => Value.SubstringJ(beginIndex);
    public XString SubstringJ(int beginIndex, int endIndex) => Value.SubstringJ(beginIndex, endIndex);
    public XString Trim() => Value.Trim();
    public XString Trim(char[] trimChars) => Value.Trim(trimChars);
    public XString TrimEnd(char[] trimChars) => Value.TrimEnd(trimChars);
    public XString TrimStart(char[] trimChars) => Value.TrimStart(trimChars);

    public XString ToLower() => Value.ToLowerInvariant();
    public XString ToLower(CultureInfo culture) => Value.ToLower(culture);
    public XString ToLowerInvariant() => Value.ToLowerInvariant();
    public XString ToLowerCase() => Value.ToLowerCase();
    public XString ToUpper() => Value.ToUpperInvariant();
    public XString ToUpper(CultureInfo culture) => Value.ToUpper(culture);
    public XString ToUpperInvariant() => Value.ToUpperInvariant();
    public XString ToUpperCase() => Value.ToUpperCase();

    public XString[] Split(char[] separator) => ToArray(Value.Split(separator));
    public XString[] Split(char[] separator, int count) => ToArray(Value.Split(separator, count));
    public XString[] Split(char[] separator, StringSplitOptions options) => ToArray(Value.Split(separator, options));
    public XString[] Split(string[] separator, StringSplitOptions options) => ToArray(Value.Split(separator, options));
    public XString[] Split(char[] separator, int count, StringSplitOptions options) =>
        ToArray(Value.Split(separator, count, options));
    public XString[] Split(string[] separator, int count, StringSplitOptions options) =>
        ToArray(Value.Split(separator, count, options));
}
