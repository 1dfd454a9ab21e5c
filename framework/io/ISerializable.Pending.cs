/*
 * Lets an object write itself to a stream and load itself from one.
 */
namespace tovel.plina.util;

public interface ISerializable
{
    void Serialize(OutputStream stream);
    void Deserialize(InputStream stream);
}
