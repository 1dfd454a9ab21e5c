namespace tovel.plina.util;

/// <summary>Something that writes itself to a byte stream and fills itself from one.</summary>
public interface ISerializable
{
    void Serialize(OutputStream stream);

    /// <summary>Reads exactly what <see cref="Serialize"/> wrote.</summary>
    void Deserialize(InputStream stream);
}
