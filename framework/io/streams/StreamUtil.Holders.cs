using tovel.plina.secure;

namespace tovel.plina.util;

// Holders are stored as the plain value that they stand for; a mask never leaves memory.
public static partial class StreamUtil
{
    public static void WriteString(OutputStream os, SecureString data) => WriteString(os, data?.Get());

    public static void WriteString(OutputStream os, XString data) => WriteString(os, (string)data);

    public static void WriteFixedFloat(OutputStream os, FixedFloat data) => data.Serialize(os);

    public static FixedFloat ReadFixedFloat(InputStream stream)
    {
        FixedFloat value = default;
        value.Deserialize(stream);
        return value;
    }
}
