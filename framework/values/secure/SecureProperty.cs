using tovel.plina.secure;

namespace tovel.plina.util;

/// <summary>A <see cref="Property"/> whose numbers and texts are held in secure holders.</summary>
public class SecureProperty : MaskedProperty
{
    public SecureProperty[] pros;
    public SecureInt[] ints;
    public SecureLong[] lngs;
    public SecureString[] strs;

    public SecureProperty() { }

    public SecureProperty(SecureProperty property)
        : this(property?.pros, property?.ints, property?.lngs, property?.strs, property?.bins) { }

    public SecureProperty(SecureProperty[] pros, int[] ints, long[] lngs, string[] strs, byte[][] bins)
    {
        SetData(ints);
        SetData(lngs);
        SetData(strs);
        SetData(bins);
        SetData(pros);
    }

    public SecureProperty(
        SecureProperty[] pros, SecureInt[] ints, SecureLong[] lngs, SecureString[] strs, byte[][] bins)
    {
        SetData(ints);
        SetData(lngs);
        SetData(strs);
        SetData(bins);
        SetData(pros);
    }

    public void SetData(int[] data) => ints = data.Map(value => new SecureInt(value));
    public void SetData(long[] data) => lngs = data.Map(value => new SecureLong(value));
    public void SetData(string[] data) => strs = data.Map(SecureString.ValueOf);
    public void SetData(SecureInt[] data) => ints = data?[..];
    public void SetData(SecureLong[] data) => lngs = data?[..];
    public void SetData(SecureString[] data) => SetData(data.Map(SecureString.ToString));
    public void SetData(SecureProperty[] data) => pros = data.Map(nested => new SecureProperty(nested));

    public override Property Get() => new()
    {
        pros = pros.Map(nested => nested?.Get()),
        ints = ints.Map(holder => holder.Get()),
        lngs = lngs.Map(holder => holder.Get()),
        strs = strs.Map(SecureString.ToString),
        bins = bins?[..],
    };

    protected override void Adopt(Property plain)
    {
        // Number holders may be shared with other records, so those that exist are written and not replaced.
        if (ints == null) SetData(plain.ints);
        else for (int i = 0; i < ints.Length; i++) ints[i].Set(plain.ints[i]);
        if (lngs == null) SetData(plain.lngs);
        else for (int i = 0; i < lngs.Length; i++) lngs[i].Set(plain.lngs[i]);

        SetData(plain.strs);
        bins = plain.bins;
        pros ??= plain.pros.Map(_ => (SecureProperty)null);
        for (int i = 0; i < pros?.Length; i++)
        {
            if (plain.pros[i] != null) (pros[i] ??= new SecureProperty()).Adopt(plain.pros[i]);
        }
    }
}
