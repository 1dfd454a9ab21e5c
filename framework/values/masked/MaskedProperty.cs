namespace tovel.plina.util;

/// <summary>What the masked records share. They read and write as a plain record, so the forms cannot drift.</summary>
public abstract class MaskedProperty : PropertyBase
{
    /// <summary>A plain record with the same sections; the byte blocks are shared, not copied.</summary>
    public abstract Property Get();

    public override Property ToProperty() => Get();

    public void SetData(byte[][] data) => bins = data == null ? null : Array.ConvertAll(data, block => block?[..]);

    public void DisposeBin()
    {
        if (bins != null) Array.Fill(bins, []);
    }

    public int Size(int type) => Get().Size(type);

    public override byte[] ToByteArray() => Get().ToByteArray();

    public void ToByteArray(OutputStream os) => Get().ToByteArray(os);

    public void Write(OutputStream os, int type) => Get().Write(os, type);

    public void Load(byte[] data) => Fill(plain => plain.Load(data));

    public void Load(InputStream stream) => Fill(plain => plain.Load(stream));

    public void Read(InputStream stream, int type, int size, byte[] ids) =>
        Fill(plain => plain.Read(stream, type, size, ids));

    /// <summary>Takes over the sections of a plain record that was loaded on top of this one's values.</summary>
    protected abstract void Adopt(Property plain);

    /// <summary>Loads through a plain record. What was read before a failure is kept.</summary>
    protected void Fill(Action<Property> load)
    {
        var plain = Get();
        try
        {
            load(plain);
        }
        finally
        {
            Adopt(plain);
        }
    }
}
