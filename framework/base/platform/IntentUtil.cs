/*
 * Packs bytes into text for exchange and unpacks them again. Sending compresses, puts a CRC in
 * front, scrambles and encodes; receiving undoes those steps in exactly the reverse order. Both
 * sides need the same exchange key from the settings.
 */
using System.Buffers.Binary;
using Mellowbite.Engine;

namespace tovel.plina.util;

/// <summary>The form in which bytes travel to and from other apps: compressed, checked, scrambled, in Base64.</summary>
public static class IntentUtil
{
    static byte[] Key => Settings.Current.ExchangeKey.GetBytes();

    public static SecureString PackSendData(byte[] sendData) => EncodeSendData(AddCrcTo(Compressor.Compress(sendData)));

    public static byte[] UnpackReceivedData(string receivedData) =>
        Compressor.Expand(RemoveCrcFrom(DecodeReceivedData(receivedData)));

    /// <summary>
    /// Builds a new array with the checksum in its first eight bytes: 5 bytes of data give 13.
    /// </summary>
    public static byte[] AddCrcTo(byte[] sendData)
    {
        byte[] result = [.. new byte[sizeof(long)], .. sendData];
        BinaryPrimitives.WriteInt64BigEndian(result, CRC64.GetValue(sendData));
        return result;
    }

    /// <summary>
    /// Fewer than eight bytes make the slice throw; exactly eight leave an empty payload, which is
    /// still checked.
    /// </summary>
    public static byte[] RemoveCrcFrom(byte[] receivedData)
    {
        byte[] payload = receivedData[sizeof(long)..];
        long checksum = BinaryPrimitives.ReadInt64BigEndian(receivedData);
        return checksum == CRC64.GetValue(payload) ? payload : throw new Exception();
    }

    /// <summary>Scrambles the array in place.</summary>
    public static SecureString EncodeSendData(byte[] sendData)
    {
        // PackSendData passes a fresh array, so its caller's bytes stay unscrambled.
        Encrypter.Encode(sendData, Key);
        return Base64.Encode(sendData);
    }

    public static byte[] DecodeReceivedData(string receivedData)
    {
        byte[] bytes = Base64.Decode(receivedData) ?? throw new FormatException("The text is not Base64.");
        Encrypter.Decode(bytes, Key);
        return bytes;
    }
}
