namespace tovel.plina.secure;

/// <summary>A <see cref="Property"/> whose numbers and texts are held in the value-type holders.</summary>
public class XProperty : MaskedProperty
{
    public XProperty[] pros;
    public XInt[] ints;
    public XLong[] lngs;
    public XString[] strs;

    public XProperty() { }

    public XProperty(Property property)
        : this(property?.pros, property?.ints, property?.lngs, property?.strs, property?.bins) { }

    public XProperty(XProperty property)
        : this(property?.pros, property?.ints, property?.lngs, property?.strs, property?.bins) { }

    public XProperty(Property[] pros, int[] ints, long[] lngs, string[] strs, byte[][] bins)
    {
        SetData(ints);
        SetData(lngs);
        SetData(strs);
        SetData(bins);
        SetData(pros);
    }

    public XProperty(XProperty[] pros, XInt[] ints, XLong[] lngs, XString[] strs, byte[][] bins)
    {
        SetData(ints);
        SetData(lngs);
        SetData(strs);
        SetData(bins);
        SetData(pros);
    }

    public static implicit operator Property(XProperty property) => property?.Get();
    public static implicit operator XProperty(Property property) => property == null ? null : new(property);

    public void SetData(int[] data) => ints = XInt.ToArray(data);
    public void SetData(long[] data) => lngs = XLong.ToArray(data);
    public void SetData(string[] data) => strs = XString.ToArray(data);
    public void SetData(XInt[] data) => ints = data?[..];
    public void SetData(XLong[] data) => lngs = data?[..];
    public void SetData(XString[] data) => strs = data?[..];
    public void SetData(Property[] data) => pros = data.Map(nested => new XProperty(nested));
    public void SetData(XProperty[] data) => pros = data.Map(nested => new XProperty(nested));

    public void Load_iOS_OLD(byte[] data) => Fill(plain => plain.Load_iOS_OLD(data));
    public void Load_iOS_OLD(InputStream stream) => Fill(plain => plain.Load_iOS_OLD(stream));
    public void Read_iOS_OLD(InputStream stream, int type, int size, byte[] ids) => Read(stream, type, size, ids);

    public override Property Get() => new()
    {
        pros = pros.Map(nested => nested?.Get()),
        ints = XInt.ToArray(ints),
        lngs = XLong.ToArray(lngs),
        strs = XString.ToArray(strs),
        bins = bins?[..],
    };

    protected override void Adopt(Property plain)
    {
        SetData(plain.ints);
        SetData(plain.lngs);
        SetData(plain.strs);
        bins = plain.bins;
        pros = plain.pros.Map(nested => (XProperty)nested);
    }
}
