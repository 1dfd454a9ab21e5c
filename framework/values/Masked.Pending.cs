/*
 * Wraps numbers and strings and hands them back unchanged. The util classes widen each number to
 * long, whatever its size, and return it through GetLong, while the secure types convert back
 * implicitly in their own width, so they can stand where a plain value is expected.
 */
namespace tovel.plina.util
{
    public partial class SecureNumber(long value) { public long GetLong() => value; }
    public partial class SecureByte(sbyte value) : SecureNumber(value);
    public partial class SecureShort(short value) : SecureNumber(value);
    public partial class SecureInt(int value) : SecureNumber(value);
    public partial class SecureLong(long value) : SecureNumber(value);
    public partial class SecureString(string value) { public string Get() => value; }
}

namespace tovel.plina.secure
{
    public partial struct XByte(sbyte value) { readonly sbyte plain = value; public static implicit operator sbyte(XByte x) => x.plain; }
    public partial struct XShort(short value) { readonly short plain = value; public static implicit operator short(XShort x) => x.plain; }
    public partial struct XInt(int value) { readonly int plain = value; public static implicit operator int(XInt x) => x.plain; }
    public partial struct XLong(long value) { readonly long plain = value; public static implicit operator long(XLong x) => x.plain; }
    public partial class XString
    {
        string plain;
        /// <summary>
        /// Null stays null in both directions: no wrapper is made for it, and a null wrapper
        /// converts to a null string.
        /// </summary>
        public static XString ValueOf(string str) => str == null ? null : new() { plain = str };
        public static implicit operator string(XString x) => x?.plain;
    }
}
