/*
 * Hands out the wrapped array itself, so callers' changes are shared.
 */
namespace tovel.plina.util;

public partial class SecureByteArray(byte[] bytes)
{
    public byte[] ToArray() => bytes;
    public static implicit operator byte[](SecureByteArray array) => array?.ToArray();
}
