namespace tovel.plina.util;

/// <summary>What plain and masked records share: the five section types and the section of byte blocks.</summary>
public abstract class PropertyBase
{
    public const int TYPE_PRO = 0;
    public const int TYPE_INT = 1;
    public const int TYPE_LNG = 2;
    public const int TYPE_STR = 3;
    public const int TYPE_BIN = 4;
    public const int TYPE_END = 5;

    public byte[][] bins;

    public abstract byte[] ToByteArray();

    /// <summary>A plain, deep copy.</summary>
    public abstract Property ToProperty();

    public int GetTypeNum() => TYPE_END;

    public string GetTypeTag(int type) => type switch
    {
        TYPE_PRO => "pro",
        TYPE_INT => "int",
        TYPE_LNG => "lng",
        TYPE_STR => "str",
        TYPE_BIN => "bin",
        _ => null,
    };
}
